namespace Quorvane.Vestro.Shared;

/// <summary>A curator's request to take a member out of a group.</summary>
public record struct RemoveUserFromGroupRequestData(int GroupId, int UserId);
