namespace Zephlin.Scripts.Graphics;

public enum GraphicsQualityPreset
{
    Low = 0,
    Medium = 1,
    High = 2,
    Custom = 3,
}
