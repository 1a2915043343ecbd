namespace Quorvane.Vestro.Shared;

/// <summary>Hands the caller's role as curator to another member.</summary>
public record struct TransferGroupCuratorRequestData(int GroupId, int NewCuratorUserId);
