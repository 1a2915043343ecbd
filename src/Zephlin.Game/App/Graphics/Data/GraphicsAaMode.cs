namespace Zephlin.Scripts.Graphics;

/// <summary>The pilot's choice of anti-aliasing. Stored as its number.</summary>
public enum GraphicsAaMode
{
    None = 0,
    FXAA = 1,
    SMAA = 2,
}
