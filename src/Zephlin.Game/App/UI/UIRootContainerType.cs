namespace Zephlin.Scripts.UI;

/// <summary>The container that a view lives in, which decides what it is drawn over.</summary>
public enum UIRootContainerType
{
    Screens = 0,
    HUD = 1,
    Popups = 2,
    OnTop = 3,
}
