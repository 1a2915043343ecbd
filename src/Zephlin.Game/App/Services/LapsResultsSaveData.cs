using Zephlin.Scripts.Core.Map.Race.Data;

namespace Zephlin.Scripts.App.Services;

/// <summary>A track's best race of several laps, as it is stored.</summary>
public sealed class LapsResultsSaveData : CommonRecordSaveData
{
    public List<LapCheckpointRecord> Checkpoints
    {
        get;
        init => field = value ?? [];
    } = [];
    public List<TimeSpan> LapTimes
    {
        get;
        init => field = value ?? [];
    } = [];
}
