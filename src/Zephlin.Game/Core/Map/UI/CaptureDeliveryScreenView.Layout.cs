namespace Zephlin.Scripts.Core.Map.UI;

public sealed partial class CaptureDeliveryScreenView
{
    // Below the pause button, and below the race's clock and the indicator's arrow.
    private const float CountersTop = 120;
    private const float MessageTop = 232;

    private readonly Label _netGadgetText = new("", Theme.HudText);
    private readonly Label _mapCountText = new("", Theme.HudText);
    private readonly Label _messageText = new Label("", Theme.HudHeading).Hidden();

    private Widget Layout() => new()
        {
            new Column { _netGadgetText, _mapCountText }.Spaced(new Insets(Gap.Wide, CountersTop)).Aligned(Align.Start, Align.Start),
            _messageText.Spaced(new Insets(0, MessageTop)).Aligned(Align.Center, Align.Start),
        };
}
