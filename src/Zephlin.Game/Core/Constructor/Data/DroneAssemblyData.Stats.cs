/*
 * Works out an assembly's mass, price, flight and battery figures from its mounted parts. GetStats
 * calculates them on first use and keeps the result until InvalidateStats drops it. CalculateStats
 * sums the parts and passes the mass, motors and controller to CalculateFlightStats, which
 * estimates speeds with the damping helpers. Those helpers follow the physics step by step, so the
 * results depend on GameClock.StepDuration.
 */
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core.Constructor;

public sealed partial class DroneAssemblyData
{
    public const float FORCED_BATTERY_CONSUMPION_PERCENT_PER_SECOND = 5;

    private const float CalculationEpsilon = 0.0001f;
    private const float MaxSpeedDisplayToleranceMps = 0.05f;
    /// <summary>
    /// In radians per second, about 401 degrees. It caps the estimated turn speed, also when that
    /// comes out infinite for lack of damping.
    /// </summary>
    private const float DefaultMaxAngularVelocityRadPerSecond = 7;

    private DroneAssemblyStats? _cachedStats;

    /// <summary>Always has an answer: what a missing part leaves unknown is not a number.</summary>
    public DroneAssemblyStats GetStats() => _cachedStats ??= CalculateStats();

    /// <summary>
    /// Must follow every change to the parts, or GetStats goes on returning the old figures.
    /// </summary>
    public void InvalidateStats() => _cachedStats = null;

    /// <summary>The speed at which a steady acceleration and the physics step's damping balance.</summary>
    private static float DampedTerminalValue(float acceleration, float damping)
    {
        if (float.IsNaN(acceleration) || float.IsNaN(damping))
            return float.NaN;
        // Comes before the damping check, so a drone without thrust gets 0 and not infinity, even
        // undamped.
        if (acceleration <= CalculationEpsilon)
            return 0;

        // Each step adds acceleration times step, then keeps a share of the speed; the result is
        // where the two cancel out. With a step of 0.02 s, an acceleration of 10 and damping 0.75,
        // the share is 0.985 and the speed 0.2 * 0.985 / 0.015, about 13.1.
        var kept = ShareKeptPerStep(damping);
        return 1 - kept <= CalculationEpsilon
            ? float.PositiveInfinity
            : acceleration * GameClock.StepDuration * kept / (1 - kept);
    }

    /// <summary>The top speed is never quite reached, so this is the time until a readout would show it.</summary>
    private static float TimeToDisplayedMaxSpeed(float maxSpeed, float damping)
    {
        // Passes on NaN as unknown and infinity as a speed that is never reached.
        if (!float.IsFinite(maxSpeed))
            return maxSpeed;
        if (maxSpeed <= CalculationEpsilon)
            return 0;

        // The gap to top speed shrinks by the kept share each step, so the logarithms give the
        // steps until it is within the tolerance. For 13.1 m/s and a share of 0.985 that is 369
        // steps, or 7.38 s at 0.02 s each.
        var steps = MathF.Log(MaxSpeedDisplayToleranceMps / maxSpeed) / MathF.Log(ShareKeptPerStep(damping));
        // A top speed below the tolerance gives a negative count, which is raised to one step.
        return MathF.Max(1, MathF.Ceiling(steps)) * GameClock.StepDuration;
    }

    /// <summary>
    /// Negative damping counts as none, and damping of one whole step or more keeps nothing.
    /// </summary>
    private static float ShareKeptPerStep(float damping) =>
        Scalar.Clamp01(1 - MathF.Max(0, damping) * GameClock.StepDuration);

    private DroneAssemblyStats CalculateStats()
    {
        var parts = _parts.Values.SelectMany(ofType => ofType).ToList();
        var gadgetMass = GetParts(PartTypesIds.GADGET).Sum(part => part.Weight);
        var droneMass = parts.Where(part => part.PartTypeId != PartTypesIds.GADGET).Sum(part => part.Weight);
        var motors = GetParts<DroneFlightData>(PartTypesIds.FLIGHT);
        // Without a controller the damping is NaN, which carries through to the speeds and the
        // time to reach them.
        var controller = ControllerStats.Of(GetFirstPart<DroneControllerData>(PartTypesIds.CONTROLLER));
        var capacity = GetParts<DroneBatteryData>(PartTypesIds.BATTERY).Sum(battery => battery.Capacity);
        var consumption = motors.Sum(motor => motor.EnergyСonsumptionPerSecond);

        // Float division by zero does not throw: charge without consumption lasts infinitely long,
        // and neither gives NaN. A missing camera is reported as a field of view of -1.
        return new DroneAssemblyStats(
            TotalMass: droneMass + gadgetMass,
            droneMass,
            gadgetMass,
            TotalPrice: parts.Sum(part => part.Price),
            CalculateFlightStats(droneMass + gadgetMass, motors, controller),
            controller,
            new BatteryStats(
                capacity,
                consumption,
                FORCED_BATTERY_CONSUMPION_PERCENT_PER_SECOND,
                capacity / consumption
            ),
            CameraFOV: GetFirstPart<DroneCameraData>(PartTypesIds.CAMERA)?.FOV ?? -1,
            HasGadget: HasPart(PartTypesIds.GADGET)
        );
    }

    private FlightStats CalculateFlightStats(
        float mass,
        IReadOnlyList<DroneFlightData> motors,
        ControllerStats controller
    )
    {
        const float gravity = PhysicsWorld.StandardGravity;
        var throttle = motors.Sum(motor => motor.ThrottleFactor);
        // Negative lift counts as none here, while the raw sum is still reported as the throttle
        // factor.
        var liftKg = MathF.Max(0, throttle);
        var factors = new FlightStats(
            throttle,
            motors.Sum(motor => motor.ThrustFactor),
            motors.Sum(motor => motor.YawFactor),
            motors.Sum(motor => motor.PitchFactor),
            motors.Sum(motor => motor.RollFactor),
            TotalPropellerThrustN: liftKg * gravity
        );
        // Without a usable mass only the summed factors are filled in, since the rest divides by
        // it.
        if (mass is <= CalculationEpsilon or float.NaN)
            return factors;

        // Kilograms-force times gravity gives newtons: 1 kgf on a 0.5 kg drone is about 19.6 m/s².
        var acceleration = MathF.Max(0, factors.ThrustFactor) * gravity / mass;
        var maxSpeed = DampedTerminalValue(acceleration, controller.RbLinearDamping);
        var radius = GetFrameData()?.YawRadiusOfGyration ?? 1;
        // Torque over inertia, with a radius of 1 m when there is no frame: 0.2 on 0.5 kg gives
        // 0.4 rad/s².
        var yawAcceleration = MathF.Max(0, factors.YawFactor) / (mass * radius * radius);
        var turnSpeed = DampedTerminalValue(yawAcceleration, controller.RbAngularDamping);

        return factors with
        {
            ThrustToWeightRatio = liftKg / mass,
            AvailablePayloadMassKg = MathF.Max(0, liftKg - mass),
            InitialArcadeAccelerationMps2 = acceleration,
            MaxArcadeSpeedMps = maxSpeed,
            ArcadeAccelerationTimeToMaxSeconds = TimeToDisplayedMaxSpeed(maxSpeed, controller.RbLinearDamping),
            EstimatedTurnSpeedDegPerSecond =
                MathF.Min(turnSpeed, DefaultMaxAngularVelocityRadPerSecond) * Scalar.RadiansToDegrees,
        };
    }
}
