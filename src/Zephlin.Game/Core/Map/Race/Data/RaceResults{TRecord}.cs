namespace Zephlin.Scripts.Core.Map.Race.Data;

/// <summary>A result with the time of every checkpoint passed.</summary>
public abstract class RaceResults<TRecord> : RaceResults
    where TRecord : CheckpointRecord
{
    // Room for every pass of the longest race, so that a pass never grows the list in flight.
    private const int PassCapacity = 128;

    private readonly List<CheckpointPass> _passes = new(PassCapacity);
    private List<TRecord>? _records;

    /// <summary>Made from the passes when first asked for after one, which is never in flight.</summary>
    public IReadOnlyList<TRecord> AllRecords => _records ??= _passes.ConvertAll(ToRecord);

    public override void Clear()
    {
        base.Clear();
        _passes.Clear();
        _records = null;
    }

    public void AddRecord(TRecord record) => AddPass(ToPass(record));

    public void AddPass(CheckpointPass pass)
    {
        _passes.Add(pass);
        _records = null;
    }

    public void DebugLogCheckpointRecords()
    {
        if (_passes.Count == 0)
            Log.Info("[Race] No checkpoint records found.");

        for (var i = 0; i < _passes.Count; i++)
        {
            var absolute = _passes[i].AbsoluteTime;
            var segment = absolute - _passes[Math.Max(0, i - 1)].AbsoluteTime;
            Log.Info(
                Invariant(
                    $"[Race] {Describe(AllRecords[i])}: absolute = {absolute.TotalMilliseconds:F2} ms, segment = {segment.TotalMilliseconds:F2} ms"
                )
            );
        }
    }

    protected abstract string Describe(TRecord record);

    protected abstract TRecord ToRecord(CheckpointPass pass);

    protected abstract CheckpointPass ToPass(TRecord record);
}
