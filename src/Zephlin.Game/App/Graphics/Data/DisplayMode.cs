namespace Zephlin.Scripts.Graphics;

/// <summary>How the game takes the screen. Stored as its number.</summary>
public enum DisplayMode
{
    Fullscreen = 0,
    Borderless = 1,
    Windowed = 2,
}
