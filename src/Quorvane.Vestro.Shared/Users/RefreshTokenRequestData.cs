namespace Quorvane.Vestro.Shared;

public record struct RefreshTokenRequestData(string? RefreshToken)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(RefreshTokenRequestData);
}
