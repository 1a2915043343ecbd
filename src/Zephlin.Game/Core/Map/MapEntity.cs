/*
 * Drives the session from the state and commands of the map context. Changes of IsPaused reach
 * ApplyPause, which stops or restores the game clock and tells the listeners. A reset request, by
 * message or by command, runs ResetAsync: it locks the buttons, pauses, lets the listeners reset
 * in turn, resumes, and puts the drone back at its spawn point before announcing the start.
 * Disposal undoes the drone's map conditions and any pause still applied.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map;

/// <summary>The map session: applies the conditions, and carries out pauses and resets.</summary>
public sealed class MapEntity : BaseDisposable, IDemandAutoResolve
{
    private readonly IMessageProvider _messages;
    private readonly MapContext _context;
    private readonly DroneApi _drone;
    private readonly SpawnPointData _spawnPoint;
    private readonly List<IMapLifecycleListener> _listeners;
    private readonly GameClock _clock;
    private float _previousTimeScale = 1;
    private bool _pauseApplied;
    private bool _isResetting;

    public MapEntity(
        IMessageProvider messages,
        MapContext context,
        DroneApi drone,
        DroneSpawnParams spawnParams,
        IEnumerable<IMapLifecycleListener> listeners,
        GameClock clock
    )
    {
        _messages = messages;
        _context = context;
        _drone = drone;
        _clock = clock;
        _spawnPoint = spawnParams.SpawnPoint;
        _listeners = [.. listeners];

        drone.ApplyMapConditions(context.MapConditions);
        context.IsPaused.Subscribe(ApplyPause).AddTo(this);
        context.ResetCommand.Subscribe(_ => ResetAsync().Forget()).AddTo(this);
        messages.Listen<OnMapResetRequestedEvent>(_ => context.ResetCommand.Execute()).AddTo(this);
    }

    public override void Dispose()
    {
        // The subscriptions go first, so that no later change of IsPaused can stop the clock again
        // after the last call here has restored it.
        base.Dispose();
        _drone.ClearMapConditions();
        ApplyPause(false);
    }

    private void ApplyPause(bool isPaused)
    {
        // Subscribing delivers the current value at once, so an initial false ends here and no
        // listener hears a resume without a pause.
        if (isPaused == _pauseApplied)
            return;

        if (isPaused)
        {
            // A scale of 0.5 comes back as 0.5 on resume, but one already at 0 comes back as 1, as
            // restoring 0 would leave time stopped.
            _previousTimeScale = _clock.TimeScale > 0 ? _clock.TimeScale : 1;
            _listeners.ForEach(listener => listener.OnMapPause());
            _clock.TimeScale = 0;
        }
        else
        {
            _clock.TimeScale = _previousTimeScale;
            _listeners.ForEach(listener => listener.OnMapResume());
        }
        _pauseApplied = isPaused;
    }

    private async Task ResetAsync()
    {
        // A request that arrives during a reset is dropped, not queued.
        if (_isResetting)
            return;

        _isResetting = true;
        using var locked = _context.LockButtons();
        try
        {
            _context.PauseCommand.Execute(new MapPauseData(ShowPauseMenu: false));
            // Listeners are awaited one after another. If one throws, the later ones and the
            // respawn are skipped, and the handler below resumes the map.
            foreach (var listener in _listeners)
                await listener.OnMapResetAsync(CancellationToken.None);

            // Putting the drone on the ground takes physics steps, so time has to run again first.
            _context.ResumeCommand.Execute();
            await _drone.ResetToSpawnAsync(_spawnPoint, CancellationToken.None);
            _messages.Publish(new OnMapStartedEvent());
        }
        catch (Exception error) when (!IsDisposed)
        {
            Log.Error($"[MapEntity] Map reset failed: {error}");
            _context.ResumeCommand.Execute();
        }
        finally
        {
            _isResetting = false;
        }
    }
}
