namespace Quorvane.Vestro.Shared;

/// <summary>Takes the caller out of a group.</summary>
public record struct LeaveGroupRequestData(int GroupId);
