/*
 * Answers which of a part's mount points accept or require a given type, keeping their original
 * order.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A part that other parts are mounted on.</summary>
public class DroneMountablePartView(IReadOnlyList<DroneMountPointView> mountPoints) : DronePartView
{
    public IReadOnlyList<DroneMountPointView> MountPoints { get; } = mountPoints;

    public List<DroneMountPointView> FindAllSlotsFor(string type) =>
        [.. MountPoints.Where(point => point.IsAvailableFor(type))];

    /// <summary>
    /// A subset of FindAllSlotsFor: of two matching points with one optional, only the other is
    /// returned.
    /// </summary>
    public List<DroneMountPointView> FindRequiredSlotsFor(string type) =>
        [.. MountPoints.Where(point => point.IsRequiredFor(type))];

    public List<DronePartSlotConstraintData> GetSlotConstraints() =>
        [.. MountPoints.Select(point => point.ToConstraintData())];
}
