namespace Zephlin.Scripts.Core.Constructor;

/// <summary>Decides whether a part is small enough for the mount points that it would sit on.</summary>
public sealed class DronePartFitValidator
{
    /// <summary>Looks only at size: the caller passes a slot that takes the part's type.</summary>
    public bool CanFit(DronePartSlotConstraintData? slot, BaseDronePartConfig? config) =>
        (slot, config) switch
        {
            (null, _) or (_, null) => false,
            ({ RequireDimensionsCheck: false }, _) => true,
            ({ MaxAllowedDimensions: { } limit }, { Dimensions: { } size }) => size.CanFitToMountPoint(limit),
            _ => false,
        };

    /// <summary>False without slots: a part needs somewhere to go.</summary>
    public bool CanFitAllSlots(IReadOnlyList<DronePartSlotConstraintData>? slots, BaseDronePartConfig? config) =>
        slots is { Count: > 0 } && slots.All(slot => CanFit(slot, config));

    public bool CanSelectForAssembly(DroneAssemblyData? assembly, BaseDronePartConfig? config) =>
        config is not null
        && CanFitAllSlots(assembly?.GetFrameData()?.GetSlotConstraintsForPartType(config.PartTypeId), config);
}
