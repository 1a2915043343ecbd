namespace Quorvane.Vestro.Shared;

/// <summary>Founds a group, with the caller as its curator.</summary>
public record struct CreateGroupRequestData(string? NewGroupName, string? EnterCode, string? Metadata)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(CreateGroupRequestData);
}
