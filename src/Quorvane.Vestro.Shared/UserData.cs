namespace Quorvane.Vestro.Shared;

/// <summary>A user as the server knows them. Valid ids are 1 or more.</summary>
public record struct UserData(int Id, string? Name);
