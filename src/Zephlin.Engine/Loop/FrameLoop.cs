namespace Zephlin.Engine.Loop;

/// <summary>Waits, streams, timers and animations that run on the host's frames.</summary>
public sealed class FrameLoop(GameClock clock)
{
    private readonly WaitList _frameWaits = new();
    private readonly WaitList _stepWaits = new();
    private readonly WaitList _endOfFrameWaits = new();
    private readonly WaitList _delays = new();
    private readonly LoopFrameProvider _frames = new(clock);
    private long _stepCount;

    internal MainThreadContext Context { get; } = new();

    internal TickGroup EntryPoints { get; } = new();

    public Task NextFrame(CancellationToken cancellation = default) =>
        _frameWaits.Add(clock.FrameCount + 1, cancellation);

    /// <summary>Resumes after the next physics step and its contact callbacks. Never does while time is stopped.</summary>
    public Task NextStep(CancellationToken cancellation = default) => _stepWaits.Add(_stepCount + 1, cancellation);

    /// <summary>Resumes once the frame is drawn.</summary>
    public Task EndOfFrame(CancellationToken cancellation = default) =>
        _endOfFrameWaits.Add(clock.FrameCount, cancellation);

    /// <summary>Waits on unscaled time, so it runs through a pause.</summary>
    public Task Delay(TimeSpan duration, CancellationToken cancellation = default) =>
        _delays.Add((clock.Unscaled + duration).Ticks, cancellation);

    /// <inheritdoc cref="Delay(TimeSpan, CancellationToken)"/>
    public Task Delay(double seconds, CancellationToken cancellation = default) =>
        Delay(TimeSpan.FromSeconds(seconds), cancellation);

    /// <summary>Fires every frame, after the components' frame callbacks.</summary>
    public Observable<Unit> EveryFrame() => Observable.EveryUpdate(_frames);

    /// <summary>Fires once, that much game time after it is subscribed to. It stands still during a pause.</summary>
    public Observable<Unit> Timer(double seconds) =>
        Observable.Defer(() =>
        {
            var dueAt = clock.Time + seconds;
            return EveryFrame().Where(_ => clock.Time >= dueAt).Take(1);
        });

    /// <summary>Hands <paramref name="apply"/> the tween's value now and on every frame, until it is disposed.</summary>
    public IDisposable Animate(Tween tween, Action<float> apply)
    {
        var elapsed = 0f;
        apply(tween.ValueAt(0));
        return EveryFrame()
            .TakeWhile(_ => !tween.IsOverAt(elapsed))
            .Subscribe(_ =>
            {
                elapsed += tween.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
                apply(tween.ValueAt(elapsed));
            });
    }

    internal void ResumeDueTasks()
    {
        Context.RunPosted();
        _stepWaits.ResumeCancelled();
        _frameWaits.Resume(clock.FrameCount);
        _delays.Resume(clock.Unscaled.Ticks);
    }

    internal void RunFrameStreams() => _frames.Run();

    internal void EndStep() => _stepWaits.Resume(++_stepCount);

    internal void EndFrame()
    {
        _endOfFrameWaits.Resume(clock.FrameCount);
        Context.RunPosted();
    }
}
