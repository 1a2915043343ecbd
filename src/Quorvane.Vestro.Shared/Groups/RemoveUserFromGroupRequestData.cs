namespace Quorvane.Vestro.Shared;

public record struct RemoveUserFromGroupRequestData(int GroupId, int UserId);
