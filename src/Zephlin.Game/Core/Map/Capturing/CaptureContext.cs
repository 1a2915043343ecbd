namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>What the capture and delivery screen shows.</summary>
public sealed class CaptureContext : BaseDisposable
{
    public CaptureContext() =>
        this.AddDisposables(NetGadgetTotalCapacity, NetGadgetCurrentAmount, MapTargetsTotalCount, ShowMessageCommand);

    /// <summary>Zero for a drone without a net.</summary>
    public ReactiveProperty<int> NetGadgetTotalCapacity { get; } = new();

    public ReactiveProperty<int> NetGadgetCurrentAmount { get; } = new();
    public ReactiveProperty<int> MapTargetsTotalCount { get; } = new();
    public ReactiveCommand<string> ShowMessageCommand { get; } = new();
}
