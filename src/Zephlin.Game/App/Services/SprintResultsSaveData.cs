using Zephlin.Scripts.Core.Map.Race.Data;

namespace Zephlin.Scripts.App.Services;

/// <summary>A track's best sprint, as it is stored.</summary>
public sealed class SprintResultsSaveData : CommonRecordSaveData
{
    public List<CheckpointRecord> Checkpoints
    {
        get;
        init => field = value ?? [];
    } = [];
}
