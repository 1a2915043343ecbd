namespace Quorvane.Vestro.Shared;

/// <summary>The group, with its members and their times.</summary>
public record struct GetGroupResponseData(GroupData Group);
