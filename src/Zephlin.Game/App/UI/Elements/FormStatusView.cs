using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.UI.Elements;

/// <summary>The line under a form: a spinner while a request runs, otherwise its error or else a hint.</summary>
public sealed class FormStatusView : BaseView
{
    private readonly Widget _pendingIndicator = new UIRotateLoopTween().Colored(Theme.Accent).Centered();
    private readonly Label _errorText = Line("").Colored(Theme.Danger);
    private readonly Label _hintText;

    public FormStatusView(string hint = "")
    {
        _hintText = Line(hint).Quiet();

        // Room for two lines is always kept, so that the buttons do not move under the pointer.
        MinSize = new Vector2(0, 2 * Theme.Small.LineHeight);
        Add(new Widget { _pendingIndicator, _errorText, _hintText });
        Refresh();
    }

    public bool IsPending
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void SetError(string? message)
    {
        _errorText.Text = message ?? "";
        Refresh();
    }

    private static Label Line(string text) =>
        new Label(text, Theme.Small).Wrapped(maxLines: 3).TextAligned(Align.Center);

    private void Refresh()
    {
        var hasError = !string.IsNullOrWhiteSpace(_errorText.Text);
        _pendingIndicator.Visible = IsPending;
        _errorText.Visible = !IsPending && hasError;
        _hintText.Visible = !IsPending && !hasError;
    }
}
