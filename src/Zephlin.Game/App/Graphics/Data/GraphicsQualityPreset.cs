namespace Zephlin.Scripts.Graphics;

/// <summary>A whole set of graphics settings under one name. Stored as its number.</summary>
public enum GraphicsQualityPreset
{
    Low = 0,
    Medium = 1,
    High = 2,
    Custom = 3,
}
