namespace Quorvane.Vestro.Shared;

public record struct AddUserRecordRequestData(string? MissionId, TimeSpan LapTime);
