namespace Quorvane.Vestro.Shared;

/// <summary>Spends a refresh token on a new pair of tokens.</summary>
public record struct RefreshTokenRequestData(string? RefreshToken)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(RefreshTokenRequestData);
}
