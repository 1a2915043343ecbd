namespace Quorvane.Vestro.Shared;

/// <summary>The group that was founded.</summary>
public record struct CreateGroupResponseData(GroupData Group);
