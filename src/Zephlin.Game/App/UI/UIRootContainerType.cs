namespace Zephlin.Scripts.UI;

public enum UIRootContainerType
{
    Screens = 0,
    HUD = 1,
    Popups = 2,
    OnTop = 3,
}
