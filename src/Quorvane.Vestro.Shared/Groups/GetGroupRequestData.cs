namespace Quorvane.Vestro.Shared;

/// <summary>Asks for a group that the caller is in.</summary>
public record struct GetGroupRequestData(int GroupId);
