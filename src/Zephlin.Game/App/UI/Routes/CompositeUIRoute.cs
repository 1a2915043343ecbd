/*
 * Opens the routes in argument order on one navigator, so an overlay must follow its base screen.
 */
namespace Zephlin.Scripts.UI;

/// <summary>Several routes, opened in order.</summary>
public sealed class CompositeUIRoute(params IUIRoute[] routes) : IUIRoute
{
    public void Open(UINavigator navigator)
    {
        foreach (var route in routes)
            route.Open(navigator);
    }
}
