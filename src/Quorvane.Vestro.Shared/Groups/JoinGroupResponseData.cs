namespace Quorvane.Vestro.Shared;

public record struct JoinGroupResponseData(GroupData Group);
