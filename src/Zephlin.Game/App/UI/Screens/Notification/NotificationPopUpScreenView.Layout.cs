/*
 * Builds the pop-up's widgets with empty texts and nests them into a dialog: the title, then the
 * message in a vertical scroll view that grows above the two buttons; ApplyPayload fills in the
 * texts.
 */
namespace Zephlin.Scripts.UI;

public sealed partial class NotificationPopUpScreenView
{
    private readonly Label _titleText = new Label("", Theme.Heading).Wrapped(maxLines: 2);
    private readonly Label _messageText = new Label().Wrapped().Quiet();
    private readonly Button _backButton = Buttons.Plain("");
    private readonly Button _actionButton = Buttons.Primary("");

    private Widget Layout() =>
        Dialog(
            _titleText,
            new Column(Gap.Large)
            {
                ScrollView.Vertical(_messageText).Grow(),
                DialogButtons(_backButton, _actionButton),
            }
        );
}
