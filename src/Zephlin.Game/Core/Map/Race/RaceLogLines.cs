namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The lines that a race on one track logs as it is flown, written with the track: one made in flight allocates.</summary>
public sealed class RaceLogLines
{
    private readonly int _count;
    private readonly int _totalLaps;
    private readonly string[] _passes;

    public RaceLogLines(string trackId, RaceType raceType, int count, int totalLaps)
    {
        (_count, _totalLaps) = (count, totalLaps);
        Start = $"[Race] 🏁 START! id:{trackId} Next expected 0 lap:1/{totalLaps} type:{raceType}";
        _passes = new string[Math.Max(1, totalLaps) * count];
        for (var i = 0; i < _passes.Length; i++)
            _passes[i] = ComposePass(i % count, i / count);
    }

    /// <summary>The start, which always expects the first checkpoint in the first lap.</summary>
    public string Start { get; }

    /// <param name="lap">Counted from 0.</param>
    public string Pass(int index, int lap) =>
        index >= 0 && index < _count && lap >= 0 && lap * _count + index < _passes.Length
            ? _passes[lap * _count + index]
            : ComposePass(index, lap);

    private string ComposePass(int index, int lap) => $"[Race] ✅ CP {index + 1}/{_count} lap:{lap + 1}/{_totalLaps}";
}
