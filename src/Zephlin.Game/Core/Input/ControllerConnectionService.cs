/*
 * Publishes whether the controller reader is available. Start subscribes to device changes and
 * takes a first reading; after that, events and a timed poll in OnFrame both lead to Refresh, the
 * only place that writes the value.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Follows the engine's device changes, and polls for raw controllers, which announce nothing.</summary>
public sealed class ControllerConnectionService(
    IControllerInputReader controllerReader,
    InputSystem input,
    GameClock clock
) : BaseDisposable, IControllerConnectionService, IStartable, IFrameTick
{
    private const float CHECK_INTERVAL = 0.5f;

    private readonly ReactiveProperty<bool> _isConnected = new();
    private double _nextCheckTime;

    public ReadOnlyReactiveProperty<bool> IsConnected => _isConnected;

    public void Start()
    {
        _isConnected.AddTo(this);
        input.DeviceChanged += OnDeviceChanged;
        Refresh();
    }

    public void OnFrame()
    {
        // Unscaled time keeps the poll going at the same pace when game time is slowed or paused.
        if (IsDisposed || clock.UnscaledTime < _nextCheckTime)
            return;

        _nextCheckTime = clock.UnscaledTime + CHECK_INTERVAL;
        Refresh();
    }

    public override void Dispose()
    {
        // Unsubscribed before the base disposes the property, so no late event writes to it.
        input.DeviceChanged -= OnDeviceChanged;
        base.Dispose();
    }

    private void OnDeviceChanged(InputDevice device, DeviceChange change) => Refresh();

    private void Refresh() => _isConnected.Value = controllerReader.IsAvailable;
}
