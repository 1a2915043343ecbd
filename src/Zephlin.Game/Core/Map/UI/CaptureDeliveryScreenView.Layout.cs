/*
 * Places the counters in a panel at the top left and the message in the horizontal centre, lower
 * down. The texts are empty until Initialize subscribes to the capture context.
 */
namespace Zephlin.Scripts.Core.Map.UI;

public sealed partial class CaptureDeliveryScreenView
{
    // Below the pause button, and below the race's clock and the indicator's arrow.
    private const float CountersTop = 120;
    private const float MessageTop = 232;

    private readonly Label _netGadgetText = new("", Theme.SmallStrong);
    private readonly Label _mapCountText = new("", Theme.Small);
    /// <summary>
    /// Built hidden; ShowMessage reveals it, and HideMessage clears and hides it again.
    /// </summary>
    private readonly Label _messageText = new Label("", Theme.HudHeading)
        .Spaced(new Insets(0, MessageTop))
        .Aligned(Align.Center, Align.Start)
        .Hidden();

    private Widget Counters() =>
        new Column { _netGadgetText, _mapCountText }
            .Filled(ButtonStyle.OverPicture.Fill)
            .Padded(Gap.Medium, Gap.Small)
            .Spaced(new Insets(Gap.Wide, CountersTop))
            .Aligned(Align.Start, Align.Start);
}
