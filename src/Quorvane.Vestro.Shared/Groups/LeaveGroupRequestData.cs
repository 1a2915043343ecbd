namespace Quorvane.Vestro.Shared;

public record struct LeaveGroupRequestData(int GroupId);
