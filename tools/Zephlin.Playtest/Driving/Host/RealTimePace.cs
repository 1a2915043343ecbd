using System.Diagnostics;

namespace Zephlin.Playtest.Driving;

/// <summary>Holds frames back to real time, for a game whose server does not run on the manual clock.</summary>
internal sealed class RealTimePace
{
    // Enough to make up for oversleeping. A longer stall is forgotten, or the next waits would be cut short.
    private static readonly TimeSpan MaxLag = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch _realTime = Stopwatch.StartNew();
    private TimeSpan _dueAt;

    public void Wait(TimeSpan frame)
    {
        var now = _realTime.Elapsed;
        _dueAt = (now - _dueAt > MaxLag ? now : _dueAt) + frame;
#pragma warning disable RS0030 // Stalling is the point, and this runs between frames.
        if (_dueAt > now)
            Thread.Sleep(_dueAt - now);
#pragma warning restore RS0030
    }
}
