using Zephlin.Scripts.Core.Map.Race.Data;

namespace Zephlin.Scripts.App.Services;

public sealed class SprintResultsSaveData : CommonRecordSaveData
{
    public List<CheckpointRecord> Checkpoints
    {
        get;
        init => field = value ?? [];
    } = [];
}
