namespace Quorvane.Vestro.Shared;

public record struct TransferGroupCuratorRequestData(int GroupId, int NewCuratorUserId);
