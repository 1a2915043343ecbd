namespace Zephlin.Scripts.Graphics;

public enum DisplayMode
{
    Fullscreen = 0,
    Borderless = 1,
    Windowed = 2,
}
