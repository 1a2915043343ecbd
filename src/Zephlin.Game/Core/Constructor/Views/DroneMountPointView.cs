/*
 * Describes which part types one place on a frame accepts, whether it must be filled and what size
 * limits apply, and exports these rules as plain data.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A place on a frame for one part.</summary>
public sealed class DroneMountPointView(params IReadOnlyList<string> availableTypes) : Component
{
    public bool RequireDimensionsCheck { get; init; }

    public DimensionsData? MaxAllowedDimensions { get; init; }

    public bool Required { get; init; } = true;

    public bool IsAvailableFor(string type) => availableTypes.Contains(type);

    public bool IsRequiredFor(string type) => Required && IsAvailableFor(type);

    /// <summary>
    /// The type list is copied and the dimensions cloned, so the data does not share them with this
    /// mount point.
    /// </summary>
    public DronePartSlotConstraintData ToConstraintData() =>
        new()
        {
            AvailableTypes = [.. availableTypes],
            IsRequired = Required,
            RequireDimensionsCheck = RequireDimensionsCheck,
            MaxAllowedDimensions = MaxAllowedDimensions?.Clone(),
        };

    public SceneObject GetPoint() => Object;
}
