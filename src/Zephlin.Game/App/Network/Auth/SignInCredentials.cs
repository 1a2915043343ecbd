namespace Zephlin.Scripts.App.Network.Auth;

public readonly record struct SignInCredentials(string Login, string Password)
{
    // A record prints its members, and these include a secret.
    public override string ToString() => nameof(SignInCredentials);
}
