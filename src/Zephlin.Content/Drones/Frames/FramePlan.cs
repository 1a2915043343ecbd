namespace Zephlin.Content.Drones;

/// <summary>A frame's measurements, in millimetres from the drone's centre, and the largest parts that it takes.</summary>
internal sealed record FramePlan
{
    /// <summary>
    /// The box that collides and gives the inertia, so the motors' torque factors are tuned to it. The feet end at its
    /// bottom. Open propellers reach out of it and can be struck; guarded ones lie inside it.
    /// </summary>
    public required Vector3 Solid { get; init; }

    /// <summary>A little more than half the solid's height, so that a drone at rest on a slope counts as landed.</summary>
    public required float GroundHeight { get; init; }

    /// <summary>The x and z of the front right motor.</summary>
    public required Vector2 Motor { get; init; }

    public required float MotorHeight { get; init; }

    /// <summary>The top of the lower plate, which carries the controller.</summary>
    public required float Deck { get; init; }

    /// <summary>The top of the upper plate, which carries the battery.</summary>
    public required float Roof { get; init; }

    /// <summary>The deck's thickness.</summary>
    public required float Plate { get; init; }

    /// <summary>The z of the roof's rear edge.</summary>
    public required float Tail { get; init; }

    /// <summary>The height that a net hangs from: at least 14 above the solid's bottom, to keep it off the ground.</summary>
    public float Belly { get; init; }

    /// <summary>Far enough forward to keep the propellers out of the picture.</summary>
    public required Vector3 Camera { get; init; }

    public required Color Accent { get; init; }

    public required float MaxPropellerInches { get; init; }

    public required float MaxCameraWidth { get; init; }

    public required float MaxBatteryLength { get; init; }

    public required float MaxControllerWidth { get; init; }

    /// <summary>0 for a frame without a gadget mount.</summary>
    public int MaxNetCapacity { get; init; }
}
