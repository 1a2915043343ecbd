namespace Quorvane.Vestro.Shared;

/// <summary>A new session's tokens, and whose it is.</summary>
public record struct SignInUserResponseData(string? BearerToken, string? RefreshToken, ProfileData Profile)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(SignInUserResponseData);
}
