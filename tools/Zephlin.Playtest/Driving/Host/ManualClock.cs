namespace Zephlin.Playtest.Driving;

/// <summary>Time that passes only when it is told to.</summary>
/// <param name="startsAt">Without it, the same day in every run.</param>
public sealed class ManualClock(DateTimeOffset? startsAt = null) : TimeProvider
{
    private static readonly DateTimeOffset Origin = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => (startsAt ?? Origin).AddTicks(GetTimestamp());

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
