using Zephlin.Scripts.App.Network.Auth;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the sign-in screen, which talks to <see cref="AuthContext"/> by itself.</summary>
public sealed class AuthScreenEntity(AuthContext authContext, UIRoot root, UINavigator navigator)
    : BaseUIEntity<AuthScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(authContext);
    }
}
