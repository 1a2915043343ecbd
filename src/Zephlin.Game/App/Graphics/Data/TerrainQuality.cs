namespace Zephlin.Scripts.Graphics;

public enum TerrainQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
