/*
 * Holds what the binding screens share: the page, the action to bind, the progress bar and the
 * link to the presenter. ApplyPayload only stores the action and OnShown sends it with the
 * request, so both the payload and Initialize have to come before the screen is shown. The
 * presenter answers through the derived view's ShowBinding, which passes the names to ShowSubject.
 */
namespace Zephlin.Scripts.UI;

/// <summary>The view of a screen that binds the action named in its payload. Being shown starts the binding.</summary>
public abstract class BindingScreenView() : BaseScreenView(UIRootContainerType.Screens), IScreenWithPayload<string>
{
    private readonly Button _returnButton = BackButton();
    private readonly Label _currentActionText = new("", Theme.Title);
    private readonly Label _currentBindingText = new("", Theme.Heading);
    private readonly FillBar _progressStepImage = new();
    private Context? _ctx;
    private string? _action;

    public void Initialize(Context ctx)
    {
        _ctx = ctx;
        OnClick(_returnButton, ctx.ReturnCommand);
    }

    public void ApplyPayload(string payload) => _action = payload;

    public void UpdateProgress(float progress) => _progressStepImage.Fill = progress;

    protected override void OnShown()
    {
        // With no action, or before Initialize, no request is sent and no binding starts.
        if (!string.IsNullOrEmpty(_action))
            _ctx?.BindingRequested.Execute(_action);
    }

    protected void ShowSubject(string actionName, string? boundControlName)
    {
        _currentActionText.Text = actionName;
        _currentBindingText.ShowBound(boundControlName);
        // Empties the bar, so that a binding does not begin with the fill of an earlier one.
        UpdateProgress(0);
    }

    /// <summary>
    /// Called from the derived constructors, which supply the picture and the instruction. The
    /// warning is added here because it holds for axes and buttons alike: a control already held
    /// over or pressed could be taken for the pilot's choice.
    /// </summary>
    protected Widget BindingPage(string title, Widget picture, Widget instruction) =>
        Page(
            title,
            _returnButton,
            SetupPanels.Stage(
                SetupPanels.Subject(_currentActionText, _currentBindingText),
                picture,
                _progressStepImage,
                new Column(Gap.Large)
                {
                    instruction,
                    SettingsPanels.Note(
                        Icons.Warning,
                        "Сначала поставьте газ в середину и выключите тумблеры с фиксацией: иначе будет выбрано то, что уже отклонено или нажато."
                    ),
                }
            )
        );

    public readonly record struct Context(ReactiveCommand<string> BindingRequested, ReactiveCommand ReturnCommand);
}
