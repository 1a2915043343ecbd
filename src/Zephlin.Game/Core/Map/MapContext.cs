using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core.Map;

/// <summary>The state of a map session, and the commands that pause, resume and reset it.</summary>
public sealed class MapContext : BaseDisposable
{
    private readonly ReactiveProperty<bool> _isPaused;
    private readonly ReactiveProperty<bool> _areButtonsLocked;
    private int _buttonLocks;

    public MapContext(MapConditionsData? conditions)
    {
        MapConditions = conditions ?? MapConditionsData.Empty;
        _isPaused = new ReactiveProperty<bool>().AddTo(this);
        _areButtonsLocked = new ReactiveProperty<bool>().AddTo(this);
        PauseCommand = this.Command<MapPauseData>(_ => _isPaused.Value = true);
        ResumeCommand = this.Command(() => _isPaused.Value = false);
        ResetCommand = new ReactiveCommand().AddTo(this);
    }

    public MapConditionsData MapConditions { get; }
    public ReadOnlyReactiveProperty<bool> IsPaused => _isPaused;

    /// <summary>Whether pause, recover, switch mode and interaction are to do nothing.</summary>
    public ReadOnlyReactiveProperty<bool> AreButtonsLocked => _areButtonsLocked;

    public ReactiveCommand<MapPauseData> PauseCommand { get; }
    public ReactiveCommand ResumeCommand { get; }
    public ReactiveCommand ResetCommand { get; }

    /// <summary>Locks the pilot's buttons until the result is disposed. Locks may overlap.</summary>
    public IDisposable LockButtons()
    {
        CountLocks(1);
        return Disposable.Create(() => CountLocks(-1));
    }

    private void CountLocks(int change)
    {
        _buttonLocks += change;
        if (!IsDisposed)
            _areButtonsLocked.Value = _buttonLocks > 0;
    }
}
