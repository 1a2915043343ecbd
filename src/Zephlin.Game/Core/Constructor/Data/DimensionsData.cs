namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A part's bulk, or the most that a mount point takes, as one number.</summary>
public sealed class DimensionsData(float size)
{
    public float Size { get; } = size;

    public DimensionsData Clone() => new(Size);

    public bool CanFitToMountPoint(DimensionsData mpMaxDimensions) => Size <= mpMaxDimensions.Size;
}
