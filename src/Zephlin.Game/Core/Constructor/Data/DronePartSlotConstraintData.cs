namespace Zephlin.Scripts.Core.Constructor;

/// <summary>What one mount point of a frame takes.</summary>
public sealed class DronePartSlotConstraintData
{
    public IReadOnlyList<string> AvailableTypes { get; init; } = [];

    public bool IsRequired { get; init; }

    public bool RequireDimensionsCheck { get; init; }

    public DimensionsData? MaxAllowedDimensions { get; init; }

    public bool IsAvailableFor(string? partTypeId) =>
        !string.IsNullOrEmpty(partTypeId) && AvailableTypes.Contains(partTypeId);
}
