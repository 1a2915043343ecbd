namespace Zephlin.Scripts.UI;

public enum UILobbyItemType
{
    Mission = 0,
    Sandbox = 1,
}
