namespace Quorvane.Vestro.Shared;

/// <summary>Changes the fields that are present and leaves the others.</summary>
public record struct UpdateGroupRequestData(
    int GroupId,
    string? NewName = null,
    string? NewEnterCode = null,
    string? Metadata = null
)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(UpdateGroupRequestData);
}
