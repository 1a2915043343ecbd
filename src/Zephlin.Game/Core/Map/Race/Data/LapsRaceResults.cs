using Zephlin.Scripts.App.Services;

namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The result of a race of several laps, with the time of each.</summary>
public sealed class LapsRaceResults : RaceResults<LapCheckpointRecord>
{
    public List<TimeSpan> LapTimes { get; init; } = [];
    public TimeSpan BestLapTime { get; private set; }
    public TimeSpan WorstLapTime { get; private set; }
    public TimeSpan AverageLapTime { get; private set; }

    public static LapsRaceResults FromSaveData(LapsResultsSaveData data)
    {
        var results = new LapsRaceResults { TotalTime = data.TotalTime, LapTimes = [.. data.LapTimes] };
        data.Checkpoints.ForEach(results.AddRecord);
        results.CalculateLaps();
        return results;
    }

    public LapsResultsSaveData ToSaveData() =>
        new()
        {
            TotalTime = TotalTime,
            Checkpoints = [.. AllRecords],
            LapTimes = [.. LapTimes],
        };

    public void CalculateLaps()
    {
        if (LapTimes.Count == 0)
            return;

        BestLapTime = LapTimes.Min();
        WorstLapTime = LapTimes.Max();
        AverageLapTime = TimeSpan.FromTicks((long)LapTimes.Average(lap => (double)lap.Ticks));
    }

    public override void Clear()
    {
        base.Clear();
        LapTimes.Clear();
        BestLapTime = WorstLapTime = AverageLapTime = TimeSpan.Zero;
    }

    protected override string Describe(LapCheckpointRecord record) =>
        $"Lap {record.LapIndex}, CP {record.CheckpointIndex}";
}
