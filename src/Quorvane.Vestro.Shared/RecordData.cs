namespace Quorvane.Vestro.Shared;

/// <summary>One best time of a user.</summary>
public record struct RecordData(string? MissionId, TimeSpan LapTime);
