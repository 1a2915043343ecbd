namespace Zephlin.Scripts.Graphics;

/// <summary>The value is the filtering level.</summary>
public enum AnisotropicFilteringQuality
{
    Off = 0,
    X2 = 2,
    X4 = 4,
    X8 = 8,
    X16 = 16,
}
