namespace Zephlin.Scripts.Graphics;

/// <summary>How far shadows reach and how fine they are. Stored as its number.</summary>
public enum ShadowsQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
