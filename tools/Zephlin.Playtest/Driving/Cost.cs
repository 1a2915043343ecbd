using System.Diagnostics;

namespace Zephlin.Playtest.Driving;

/// <summary>The real time that some work took, and the managed memory that it allocated.</summary>
public readonly record struct Cost(double Milliseconds, long AllocatedBytes)
{
    public static Cost Of<T>(T subject, Action<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        work(subject);
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }
}
