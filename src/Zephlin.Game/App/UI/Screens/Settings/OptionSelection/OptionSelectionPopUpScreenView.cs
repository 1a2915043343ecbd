/*
 * Shows the options of the payload it was last given and reports the pick together with that
 * payload. Initialize wires the commands, ApplyPayload fills the title and list, and OnOpened
 * brings the current option into view.
 */
namespace Zephlin.Scripts.UI;

/// <summary>A title over a list of options.</summary>
public sealed partial class OptionSelectionPopUpScreenView
    : BaseScreenView,
        IScreenWithPayload<OptionSelectionPopUpPayload>
{
    private OptionSelectionPopUpPayload _payload;

    public OptionSelectionPopUpScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    public void Initialize(Context ctx)
    {
        // _payload is read when an option is picked, not here, so one wiring serves every later
        // payload.
        _options.Initialize(this.Command<int>(value => ctx.OptionSelected.Execute(new(_payload, value))));
        OnClick(_backButton, ctx.BackCommand);
    }

    public void ApplyPayload(OptionSelectionPopUpPayload payload)
    {
        _payload = payload;
        _title.Text = payload.Title;
        _options.SetOptions(payload.Options);
        _options.SetValueWithoutNotify(payload.SelectedValue);
    }

    /// <summary>
    /// If no option has the selected value, nothing is scrolled.
    /// </summary>
    protected override void OnOpened() =>
        _options.Items.FirstOrDefault(item => item.Value == _payload.SelectedValue)?.ScrollIntoView();

    public readonly record struct Context(
        ReactiveCommand<OptionSelectionPopUpResult> OptionSelected,
        ReactiveCommand BackCommand
    );
}
