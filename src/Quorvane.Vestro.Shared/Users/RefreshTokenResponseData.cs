namespace Quorvane.Vestro.Shared;

/// <summary>A new pair of tokens. Its refresh token replaces the one that was sent.</summary>
public record struct RefreshTokenResponseData(string? BearerToken, string? RefreshToken)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(RefreshTokenResponseData);
}
