namespace Zephlin.Scripts.Graphics;

/// <summary>The ways to scale a picture up. The renderer has only one, so the choice is not shown.</summary>
public enum GraphicsUpscaler
{
    Auto = 0,
    Bilinear = 1,
    Nearest = 2,
    FSR = 3,
    STP = 4,
}
