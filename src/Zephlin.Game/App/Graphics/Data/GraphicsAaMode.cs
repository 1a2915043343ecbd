namespace Zephlin.Scripts.Graphics;

public enum GraphicsAaMode
{
    None = 0,
    FXAA = 1,
    SMAA = 2,
}
