namespace Quorvane.Vestro.Shared;

public record struct GetGroupResponseData(GroupData Group);
