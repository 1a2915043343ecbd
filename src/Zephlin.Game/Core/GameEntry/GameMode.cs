namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Whether a flight is a mission or free.</summary>
public enum GameMode
{
    Mission = 0,
    Sandbox = 1,
}
