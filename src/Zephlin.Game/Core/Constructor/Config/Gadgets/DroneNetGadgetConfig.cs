/*
 * Holds a net gadget's capacity and creates the data record for each mounted net.
 */
namespace Zephlin.Scripts.Core.Constructor;

/// <summary>A net that catches targets and carries them.</summary>
public sealed class DroneNetGadgetConfig : BaseDronePartConfig
{
    public int TargetCapacity { get; init; }

    public override string PartTypeId => Constants.PartTypesIds.GADGET;

    public override DronePartData CreateData() => new DroneNetGadgetData(this);

    /// <summary>
    /// The plain count, so a net for three targets shows "3".
    /// </summary>
    public override string GetMainValueText() => Invariant($"{TargetCapacity}");
}
