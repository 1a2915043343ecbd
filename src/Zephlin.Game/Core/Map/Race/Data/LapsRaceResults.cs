/*
 * Adds lap times and their best, worst and average to the recorded checkpoint passes. The three
 * figures are derived: they are not written to the save data, and CalculateLaps has to run once
 * the laps are complete, as it does after loading. Clear empties the object for another race.
 */
using Zephlin.Scripts.App.Services;

namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The result of a race of several laps, with the time of each.</summary>
public sealed class LapsRaceResults : RaceResults<LapCheckpointRecord>
{
    // Room for the laps of the longest race, so that a lap never grows the list in flight.
    private const int LapCapacity = 16;

    public List<TimeSpan> LapTimes { get; init; } = new(LapCapacity);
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

    /// <summary>
    /// The lists are copied, so a later Clear of this object does not empty the saved data.
    /// </summary>
    public LapsResultsSaveData ToSaveData() =>
        new()
        {
            TotalTime = TotalTime,
            Checkpoints = [.. AllRecords],
            LapTimes = [.. LapTimes],
        };

    public void CalculateLaps()
    {
        // Min, Max and Average throw on an empty list, so without laps the figures stay as they
        // are.
        if (LapTimes.Count == 0)
            return;

        BestLapTime = LapTimes.Min();
        WorstLapTime = LapTimes.Max();
        // Averaged over ticks and cut to a whole tick: laps of 60 s and 63 s give 61.5 s.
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

    protected override LapCheckpointRecord ToRecord(CheckpointPass pass) =>
        new(pass.CheckpointIndex, pass.AbsoluteTime, pass.LapIndex);

    protected override CheckpointPass ToPass(LapCheckpointRecord record) =>
        new(record.CheckpointIndex, record.AbsoluteTime, record.LapIndex);
}
