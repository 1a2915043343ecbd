namespace Quorvane.Vestro.Shared;

public record struct SignInUserRequestData(string? Login, string? Password)
{
    // A record prints its members, and these include a secret.
    public override readonly string ToString() => nameof(SignInUserRequestData);
}
