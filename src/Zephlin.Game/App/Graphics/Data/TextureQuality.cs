namespace Zephlin.Scripts.Graphics;

/// <summary>How many of a texture's finest levels are drawn. Stored as its number.</summary>
public enum TextureQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
