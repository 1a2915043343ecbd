/*
 * Keeps the payload along with the mode, so that opening the route later shows the screen with the
 * same content.
 */
namespace Zephlin.Scripts.UI;

/// <summary>Reopens one screen with its payload.</summary>
public sealed class ScreenRoute<TView, TPayload>(TPayload payload, UIScreenOpenMode mode) : IUIRoute
    where TView : BaseScreenView, IScreenWithPayload<TPayload>
{
    public void Open(UINavigator navigator) => navigator.OpenScreen<TView, TPayload>(payload, mode);
}
