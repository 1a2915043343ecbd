using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>Presents the net's counts and messages. The view stays outside the navigator's stack.</summary>
public sealed class CaptureDeliveryScreenEntity(
    UIRoot root,
    UINavigator navigator,
    IMessageProvider messages,
    CaptureContext capture
) : BaseUIEntity<CaptureDeliveryScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(capture);
        View.SetActive(true);
        messages
            .Listen<OnNetGadgetEnabledEvent>(_ => capture.ShowMessageCommand.Execute("ГАДЖЕТ ГОТОВ К РАБОТЕ!"))
            .AddTo(this);
        // A success pauses the map, and with it the timer of the run's last message.
        messages.Listen<OnMapResetRequestedEvent>(_ => View.HideMessage()).AddTo(this);
    }
}
