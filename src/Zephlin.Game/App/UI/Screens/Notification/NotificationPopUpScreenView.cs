/*
 * Fills one dialog with the payload it is given. The constructor builds the layout once,
 * Initialize wires the two buttons to the presenter's commands, and ApplyPayload swaps the texts
 * and keeps the payload, which the action button hands back to the presenter.
 */
namespace Zephlin.Scripts.UI;

/// <summary>A title, a message and two buttons.</summary>
public sealed partial class NotificationPopUpScreenView : BaseScreenView, IScreenWithPayload<NotificationPopUpPayload>
{
    private NotificationPopUpPayload _payload;

    public NotificationPopUpScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    public void Initialize(Context ctx)
    {
        OnClick(_backButton, ctx.BackButtonCommand);
        // The field is read at the click, not at wiring, so the command gets the payload applied
        // last.
        OnClick(_actionButton, () => ctx.ActionButtonCommand.Execute(_payload));
    }

    public void ApplyPayload(NotificationPopUpPayload payload)
    {
        _payload = payload;
        _titleText.Text = payload.Title;
        _messageText.Text = payload.Message;
        _backButton.Caption = payload.BackButtonText;
        _actionButton.Caption = payload.ActionButtonText;
        _actionButton.Style = payload.IsDestructive ? ButtonStyle.Danger : ButtonStyle.Primary;
    }

    public readonly record struct Context(
        ReactiveCommand<NotificationPopUpPayload> ActionButtonCommand,
        ReactiveCommand BackButtonCommand
    );
}
