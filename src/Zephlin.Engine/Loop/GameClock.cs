namespace Zephlin.Engine.Loop;

/// <summary>Every clock of a host, all read from one <see cref="TimeProvider"/>. Times are in seconds.</summary>
public sealed class GameClock
{
    /// <summary>The length of a physics step: 250 Hz.</summary>
    public const float StepDuration = 0.004f;

    private const long StepTicks = 4 * TimeSpan.TicksPerMillisecond;

    // A longer frame slows the game down instead of making the next frame longer still.
    private const long MaxCatchUpTicks = 100 * TimeSpan.TicksPerMillisecond;

    private readonly TimeProvider _source;
    private readonly long _origin;
    private long _unsteppedTicks;

    public GameClock(TimeProvider source)
    {
        _source = source;
        _origin = source.GetTimestamp();
    }

    /// <summary>How fast game time runs. At 0 physics and scaled timers stop at once.</summary>
    public float TimeScale { get; set; } = 1;

    public long FrameCount { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public double Time => Scaled.TotalSeconds;

    public float DeltaTime { get; private set; }

    /// <summary>Time at the start of this frame, whatever the time scale.</summary>
    public double UnscaledTime => Unscaled.TotalSeconds;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Monotonic time since the host was made, read now rather than at the start of the frame.</summary>
    public TimeSpan RealTime => _source.GetElapsedTime(_origin);

    public DateTimeOffset UtcNow => _source.GetUtcNow();

    private TimeSpan Scaled { get; set; }

    internal TimeSpan Unscaled { get; private set; }

    /// <summary>How far game time has got into the next step, from 0 to 1.</summary>
    internal float StepFraction => Math.Min(1, (float)_unsteppedTicks / StepTicks);

    internal void BeginFrame()
    {
        var elapsed = RealTime - Unscaled;
        var scaled = TimeSpan.FromTicks((long)(Math.Min(elapsed.Ticks, MaxCatchUpTicks) * (double)TimeScale));
        Unscaled += elapsed;
        Scaled += scaled;
        UnscaledDeltaTime = (float)elapsed.TotalSeconds;
        DeltaTime = (float)scaled.TotalSeconds;
        _unsteppedTicks += scaled.Ticks;
        FrameCount++;
    }

    internal bool TryBeginStep()
    {
        if (TimeScale <= 0 || _unsteppedTicks < StepTicks)
            return false;

        _unsteppedTicks -= StepTicks;
        return true;
    }
}
