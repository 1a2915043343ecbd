namespace Zephlin.Scripts.Core.Constructor;

/// <summary>What an assembly's controller gives the flying drone.</summary>
public readonly record struct ControllerStats(
    float DeadZoneHT,
    bool BiDirThrottle,
    bool HoverThrottle,
    float RbLinearDamping,
    float RbAngularDamping
)
{
    /// <summary>Without a controller the figures are not numbers.</summary>
    internal static ControllerStats Of(DroneControllerData? part) =>
        part is null
            ? new(float.NaN, false, false, float.NaN, float.NaN)
            : new(part.DeadZoneHT, part.BiDirThrottle, part.HoverThrottle, part.RbLinearDamping, part.RbAngularDamping);
}
