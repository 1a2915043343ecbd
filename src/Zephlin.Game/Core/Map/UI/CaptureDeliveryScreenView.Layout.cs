namespace Zephlin.Scripts.Core.Map.UI;

public sealed partial class CaptureDeliveryScreenView
{
    // Below the pause button, and below the race's clock.
    private const float CountersTop = 120;
    private const float MessageTop = 200;

    private readonly Column _counters = [];
    private readonly Label _netGadgetText = new("", Theme.HudText);
    private readonly Label _mapCountText = new("", Theme.HudText);
    private readonly Label _messageText = new Label("", Theme.HudHeading).Hidden();

    private Widget Layout()
    {
        _counters.Add(_netGadgetText);
        _counters.Add(_mapCountText);
        return new Widget
        {
            _counters.Spaced(new Insets(Gap.Wide, CountersTop)).Aligned(Align.Start, Align.Start),
            _messageText.Spaced(new Insets(0, MessageTop)).Aligned(Align.Center, Align.Start),
        };
    }
}
