namespace Quorvane.Vestro.Shared;

public record struct CreateGroupResponseData(GroupData Group);
