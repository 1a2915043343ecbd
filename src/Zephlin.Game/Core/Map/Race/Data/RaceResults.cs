namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The result of one race. The race reuses it, so a handler copies what it wants to keep.</summary>
public abstract class RaceResults
{
    public TimeSpan TotalTime { get; set; }

    public virtual void Clear() => TotalTime = TimeSpan.Zero;
}
