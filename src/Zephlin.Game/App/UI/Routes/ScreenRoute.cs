/*
 * Stores only the open mode, since the type argument already names the screen.
 */
namespace Zephlin.Scripts.UI;

/// <summary>Reopens one screen.</summary>
public sealed class ScreenRoute<TView>(UIScreenOpenMode mode) : IUIRoute
    where TView : BaseScreenView
{
    public void Open(UINavigator navigator) => navigator.OpenScreen<TView>(mode);
}
