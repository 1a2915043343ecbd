namespace Quorvane.Vestro.Shared;

/// <summary>Uploads the caller's time in a mission.</summary>
public record struct AddUserRecordRequestData(string? MissionId, TimeSpan LapTime);
