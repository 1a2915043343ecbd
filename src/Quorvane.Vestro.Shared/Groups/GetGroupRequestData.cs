namespace Quorvane.Vestro.Shared;

public record struct GetGroupRequestData(int GroupId);
