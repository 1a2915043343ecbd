namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>Measures real time, so its owner has to pause it with the map.</summary>
public sealed class ReactiveStopwatchTimer : BaseDisposable, IRaceTimer
{
    private readonly GameClock _clock;
    private readonly ReactiveProperty<TimeSpan> _timer;

    // When a stopwatch that never paused would have had to start, to show this one's reading.
    private TimeSpan _origin;

    public ReactiveStopwatchTimer(GameClock clock, FrameLoop loop)
    {
        _clock = clock;
        loop.EveryFrame().Subscribe(_ => Publish()).AddTo(this);
        _timer = new ReactiveProperty<TimeSpan>().AddTo(this);
    }

    public ReadOnlyReactiveProperty<TimeSpan> Timer => _timer;
    public bool IsRunning { get; private set; }

    public void StartTimer() => RunFrom(TimeSpan.Zero);

    public void ResumeTimer() => RunFrom(_timer.Value);

    public void PauseTimer() => StopTimer();

    public void StopTimer()
    {
        Publish();
        IsRunning = false;
    }

    public override void Dispose()
    {
        IsRunning = false;
        base.Dispose();
    }

    private void RunFrom(TimeSpan reading)
    {
        if (IsRunning || IsDisposed)
            return;

        _origin = _clock.RealTime - reading;
        IsRunning = true;
        _timer.Value = reading;
    }

    private void Publish()
    {
        if (IsRunning)
            _timer.Value = _clock.RealTime - _origin;
    }
}
