namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A mounted frame. Its slot rules come from its model, so they are empty until that has been spawned.</summary>
public sealed class DroneFrameData(DroneFrameConfig config) : DronePartData(config)
{
    /// <summary>One entry for each part that is needed: four motors are four entries.</summary>
    public IReadOnlyList<string> RequiredPartTypes { get; set; } = [];

    public IReadOnlyList<DronePartSlotConstraintData> SlotConstraints { get; set; } = [];

    public float CriticalHitThreshold { get; } = config.CriticalHitThreshold;

    public bool PropellersProtected { get; } = config.PropellersProtected;

    public float ResponseFactor { get; } = config.ResponseFactor;

    public float DampResponseFactor { get; } = config.DampResponseFactor;

    public float YawRadiusOfGyration { get; } = config.YawRadiusOfGyration;

    public IReadOnlyList<DronePartSlotConstraintData> GetSlotConstraintsForPartType(string partTypeId) =>
        [.. SlotConstraints.Where(slot => slot.IsAvailableFor(partTypeId))];

    public List<string> GetRequiredPartTypesFromSlotConstraints() =>
        [.. SlotConstraints.Where(slot => slot.IsRequired).SelectMany(slot => slot.AvailableTypes)];
}
