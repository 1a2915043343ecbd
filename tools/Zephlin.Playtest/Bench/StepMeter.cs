using System.Diagnostics;

namespace Zephlin.Playtest.Bench;

/// <summary>
/// Measures the game's physics steps while it is on a drone. Within a frame the steps follow one another at once, so
/// from its callback in one to its callback in the next is one whole step.
/// </summary>
public sealed class StepMeter : Component, IStepTick
{
    private const int Capacity = 100_000;

    private readonly List<double> _microseconds = new(Capacity);
    private readonly List<double> _bytes = new(Capacity);
    private readonly List<Vector3> _path = new(Capacity);
    private (long Frame, long Timestamp, long Allocated) _last;

    public double MedianMicroseconds => _microseconds.Median();

    public double MedianAllocatedBytes => _bytes.Median();

    /// <summary>Each measured step's allocation, in bytes.</summary>
    public IReadOnlyList<double> AllocatedBytes => _bytes;

    /// <summary>Has the physics library alone fly the same path through the same map.</summary>
    public double MeasureBareMicroseconds()
    {
        using var bare = new BarePhysics(
            Host.World.FindAll<Collider>().Where(collider => collider.IsSolid && !collider.Object.IsWithin(Object))
        );

        // The first passes let the compiler optimise the library, as the flight before this did for the game.
        for (var pass = 0; pass < 3; pass++)
            bare.Fly(_path);
        return bare.Fly(_path).Median();
    }

    void IStepTick.OnStep()
    {
        if (_path.Count == Capacity)
            return;

        if (_last.Frame == Host.Clock.FrameCount)
        {
            _microseconds.Add(Stopwatch.GetElapsedTime(_last.Timestamp).TotalMicroseconds);
            _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _last.Allocated);
        }

        _path.Add(Object.Position);
        _last = (Host.Clock.FrameCount, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }
}
