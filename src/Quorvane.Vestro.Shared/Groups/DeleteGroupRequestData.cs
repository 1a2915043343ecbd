namespace Quorvane.Vestro.Shared;

public record struct DeleteGroupRequestData(int GroupId);
