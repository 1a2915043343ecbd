namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>A result with the time of every checkpoint passed.</summary>
public abstract class RaceResults<TRecord> : RaceResults
    where TRecord : CheckpointRecord
{
    private readonly List<TRecord> _checkpoints = [];

    public IReadOnlyList<TRecord> AllRecords => _checkpoints;

    public override void Clear()
    {
        base.Clear();
        _checkpoints.Clear();
    }

    public void AddRecord(TRecord record) => _checkpoints.Add(record);

    public void DebugLogCheckpointRecords()
    {
        if (_checkpoints.Count == 0)
            Log.Info("[Race] No checkpoint records found.");

        for (var i = 0; i < _checkpoints.Count; i++)
        {
            var absolute = _checkpoints[i].AbsoluteTime;
            var segment = absolute - _checkpoints[Math.Max(0, i - 1)].AbsoluteTime;
            Log.Info(
                Invariant(
                    $"[Race] {Describe(_checkpoints[i])}: absolute = {absolute.TotalMilliseconds:F2} ms, segment = {segment.TotalMilliseconds:F2} ms"
                )
            );
        }
    }

    protected abstract string Describe(TRecord record);
}
