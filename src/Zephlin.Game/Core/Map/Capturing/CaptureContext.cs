namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>What the capture and delivery screen shows.</summary>
public sealed class CaptureContext : BaseDisposable
{
    public CaptureContext()
    {
        NetGadgetTotalCapacity = new ReactiveProperty<int>().AddTo(this);
        NetGadgetCurrentAmount = new ReactiveProperty<int>().AddTo(this);
        MapTargetsTotalCount = new ReactiveProperty<int>().AddTo(this);
        ShowMessageCommand = new ReactiveCommand<string>().AddTo(this);
    }

    /// <summary>Zero for a drone without a net.</summary>
    public ReactiveProperty<int> NetGadgetTotalCapacity { get; }

    public ReactiveProperty<int> NetGadgetCurrentAmount { get; }
    public ReactiveProperty<int> MapTargetsTotalCount { get; }
    public ReactiveCommand<string> ShowMessageCommand { get; }
}
