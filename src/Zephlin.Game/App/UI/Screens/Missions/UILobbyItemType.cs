namespace Zephlin.Scripts.UI;

/// <summary>What an entry of the mission list leads to.</summary>
public enum UILobbyItemType
{
    Mission = 0,
    Sandbox = 1,
}
