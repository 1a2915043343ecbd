namespace Zephlin.Scripts.Graphics;

public enum TextureQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
