namespace Quorvane.Vestro.Shared;

/// <summary>Ends a group for all its members.</summary>
public record struct DeleteGroupRequestData(int GroupId);
