namespace Quorvane.Vestro.Shared;

/// <summary>Trades a login and a password for a pair of tokens.</summary>
public record struct SignInUserRequestData(string? Login, string? Password)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(SignInUserRequestData);
}
