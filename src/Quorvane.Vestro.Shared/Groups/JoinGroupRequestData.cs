namespace Quorvane.Vestro.Shared;

/// <summary>Asks to join a group by its enter code.</summary>
public record struct JoinGroupRequestData(int UserId, int GroupId, string? EnterCode)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(JoinGroupRequestData);
}
