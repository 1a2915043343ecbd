namespace Zephlin.Scripts.Graphics;

public enum ShadowsQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
