namespace Zephlin.Scripts.Graphics;

/// <summary>How finely the ground, its grass and its trees are drawn. Stored as its number.</summary>
public enum TerrainQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
