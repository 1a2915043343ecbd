namespace Quorvane.Vestro.Shared;

/// <summary>The group that was joined; the reply may be empty.</summary>
public record struct JoinGroupResponseData(GroupData Group);
