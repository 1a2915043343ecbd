namespace Zephlin.Scripts.Graphics;

public enum GraphicsUpscaler
{
    Auto = 0,
    Bilinear = 1,
    Nearest = 2,
    FSR = 3,
    STP = 4,
}
