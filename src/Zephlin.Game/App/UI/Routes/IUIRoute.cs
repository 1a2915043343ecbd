namespace Zephlin.Scripts.UI;

/// <summary>The screens to reopen in the lobby when the pilot comes back from a map.</summary>
public interface IUIRoute
{
    void Open(UINavigator navigator);
}
