namespace Zephlin.Scripts.Core.GameEntry;

public enum GameMode
{
    Mission = 0,
    Sandbox = 1,
}
