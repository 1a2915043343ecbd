namespace Zephlin.Scripts.App.Network.Auth;

/// <summary>What the pilot typed into the sign-in screen.</summary>
public readonly record struct SignInCredentials(string Login, string Password)
{
    // A record prints its members, and these include a secret.
    public override string ToString() => nameof(SignInCredentials);
}
