/*
 * Converts sprint results to and from their save data, and single checkpoint records to and from
 * the passes that the base class stores. Loading feeds the saved records through AddRecord, so
 * they end up in the same list as passes recorded in a race.
 */
using Zephlin.Scripts.App.Services;

namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>The result of one pass from the first checkpoint to the last.</summary>
public sealed class SprintRaceResults : RaceResults<CheckpointRecord>
{
    public static SprintRaceResults FromSaveData(SprintResultsSaveData data)
    {
        var results = new SprintRaceResults { TotalTime = data.TotalTime };
        data.Checkpoints.ForEach(results.AddRecord);
        return results;
    }

    public SprintResultsSaveData ToSaveData() => new() { TotalTime = TotalTime, Checkpoints = [.. AllRecords] };

    protected override string Describe(CheckpointRecord record) => $"Sprint CP {record.CheckpointIndex}";

    protected override CheckpointRecord ToRecord(CheckpointPass pass) => new(pass.CheckpointIndex, pass.AbsoluteTime);

    protected override CheckpointPass ToPass(CheckpointRecord record) =>
        new(record.CheckpointIndex, record.AbsoluteTime, LapIndex: 0);
}
