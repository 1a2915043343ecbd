/*
 * Binds the labels to the capture context and shows each message for a short time. The constructor
 * only places the widgets; Initialize then makes the subscriptions, which are tied to the view's
 * lifetime, so it should run once. A message is hidden by its timer or by an outside call to
 * HideMessage.
 */
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>For a drone with a net: how full it is, how many targets the map has, and a passing message.</summary>
public sealed partial class CaptureDeliveryScreenView : BaseScreenView
{
    private const float MessageSeconds = 1.5f;

    private readonly Widget _counters;
    private readonly SerialDisposable _hideTimer;

    public CaptureDeliveryScreenView()
        : base(UIRootContainerType.HUD)
    {
        _hideTimer = new SerialDisposable().AddTo(this);
        Add(_counters = Counters());
        Add(_messageText);
    }

    public void Initialize(CaptureContext capture)
    {
        capture
            .NetGadgetCurrentAmount.CombineLatest(
                capture.NetGadgetTotalCapacity,
                (amount, capacity) => $"NetGadget: {amount} / {capacity}"
            )
            .Subscribe(text => _netGadgetText.Text = text)
            .AddTo(this);
        // A capacity of 0 hides both counters, but not the message, which is a separate widget.
        capture.NetGadgetTotalCapacity.Subscribe(capacity => _counters.Visible = capacity > 0).AddTo(this);
        capture.MapTargetsTotalCount.Subscribe(count => _mapCountText.Text = $"targetsTotal:{count}").AddTo(this);
        capture.ShowMessageCommand.Subscribe(ShowMessage).AddTo(this);
    }

    public void HideMessage()
    {
        // A pending timer is left running; it cannot cut a later message short, since ShowMessage
        // replaces it.
        _messageText.Text = "";
        _messageText.Visible = false;
    }

    private void ShowMessage(string message)
    {
        _messageText.Text = message;
        _messageText.Visible = true;
        // Assigning a new timer disposes the old one: a second message 1 second after the first
        // stays its full 1.5 seconds, not 0.5.
        _hideTimer.Disposable = Host.Loop.Timer(MessageSeconds).Subscribe(_ => HideMessage());
    }
}
