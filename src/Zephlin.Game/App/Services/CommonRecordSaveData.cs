namespace Zephlin.Scripts.App.Services;

/// <summary>A stored best time.</summary>
public class CommonRecordSaveData
{
    /// <summary>The key under which the record is stored.</summary>
    public string? Id { get; set; }

    public TimeSpan TotalTime { get; init; }
}
