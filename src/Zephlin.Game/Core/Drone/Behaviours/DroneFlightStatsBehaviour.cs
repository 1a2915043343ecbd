/*
 * Turns the rigid body's rotation, velocity and position into the telemetry figures once per
 * physics step. OnFixedUpdate takes a Motion sample first, which also moves the stored last speed
 * and position forward, and passes it on to the attitude, speed, load and glide path steps. Each
 * step reads a figure's previous value from the shared FlightStats as the filter's starting point,
 * so that object is both the output and the filters' memory. Initialize has to run before the
 * first step.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Samples the body every physics step and keeps the drone's telemetry.</summary>
public sealed class DroneFlightStatsBehaviour : Component, IExecuteOnFixedUpdate
{
    private const float Dt = GameClock.StepDuration;
    private const float RollShareOfTurn = 0.05f;

    private RigidBody _rb = null!;
    private DroneStatus _status = null!;
    private FlightStats _stats = null!;
    private FlightStatsConfig _c = null!;
    /// <summary>
    /// Held in the drone's own axes, like the sample that it is subtracted from.
    /// </summary>
    private Vector3 _lastSpeed;

    // Null after the drone was put somewhere, so that the jump is not taken for speed.
    private Vector3? _lastPosition;

    public void Initialize(DroneData data, DroneRbHandler rbHandler, FlightStatsConfig config)
    {
        _rb = rbHandler.Rb;
        _status = data.Status;
        _stats = data.FlightStats;
        _c = config;
        if (data.Debug)
            Object.Add(new SceneOverlay(new FlightStatsOverlay(_stats)));
    }

    public void OnFixedUpdate() => CalculateStats(FrameCalculations());

    /// <summary>Filters the short way round.</summary>
    private static float FilterAngle(StatValue stat, float current, float target) =>
        stat.Filter(current, current + Scalar.WrapDegrees(target - current));

    /// <summary>The degrees by which one vector must turn anticlockwise to lie along another.</summary>
    private static float SignedAngle(Vector2 from, Vector2 to) =>
        from.LengthSquared() * to.LengthSquared() < 1e-30f
            ? 0
            : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.RadiansToDegrees;

    private static float NumberOrZero(float value) => float.IsNaN(value) ? 0 : value;

    /// <summary>
    /// Call it once per step: it overwrites the last position and speed, so a second call would
    /// measure no movement.
    /// </summary>
    private Motion FrameCalculations()
    {
        // Cleared on each step of a placement and set again below. Such steps report zero absolute
        // speed and acceleration, and the first step afterwards measures from the last placed
        // position.
        if (_status.IsBeingPlaced)
            _lastPosition = null;

        var relativeSpeed = _rb.Rotation.Unrotate(_rb.LinearVelocity);
        var motion = _lastPosition is { } lastPosition
            ? new Motion(relativeSpeed, (_rb.Position - lastPosition) / Dt, (relativeSpeed - _lastSpeed) / Dt)
            : new Motion(relativeSpeed, Vector3.Zero, Vector3.Zero);
        _lastPosition = _rb.Position;
        _lastSpeed = relativeSpeed;
        return motion;
    }

    private void CalculateStats(in Motion motion)
    {
        UpdateAttitude(_rb.Rotation.ToEuler(), _rb.AngularVelocity * Scalar.RadiansToDegrees);
        UpdateSpeeds(motion.RelativeSpeed, motion.AbsoluteSpeed);
        _stats.GForce = CalculateVerticalGForce(motion.RelativeSpeed, motion.RelativeAccel);
        UpdateGlidePath(motion.RelativeSpeed);
    }

    private void UpdateAttitude(Vector3 euler, Vector3 spin)
    {
        var heading = euler.Y < 0 ? euler.Y + 360 : euler.Y;
        // From 350 to 10 the filter aims at 370, not back through 180, and the remainder folds a
        // result past 360 into the circle.
        _stats.Heading = FilterAngle(_c.Heading, _stats.Heading, _c.Heading.Scale(heading)) % 360;

        // A part of the roll rate is taken off the yaw rate: yawing at 90 while rolling at 100
        // gives 90 - 5 = 85 before scaling.
        var turnRate =
            FilterAngle(_c.TurnRate, _stats.TurnRate, _c.TurnRate.Scale(spin.Y - RollShareOfTurn * spin.Z)) % 360;
        // A NaN stored here would be the filter's next starting value, so zero replaces it.
        _stats.TurnRate = NumberOrZero(MathF.Round(turnRate * 100 + 0.5f) / 100);

        // Only the offset goes into the stored roll. The amplitude is left for the horizon's
        // rotation below, and pitch is treated alike.
        _stats.Roll = FilterAngle(_c.Roll, _stats.Roll, euler.Z + _c.Roll.Offset) % 360;
        _stats.HorizonRoll = Rotations.Euler(0, 0, _c.Roll.Amplitude * _stats.Roll);

        _stats.Pitch = FilterAngle(_c.Pitch, _stats.Pitch, _c.Pitch.Offset - euler.X);
        _stats.HorizonPitch = new Vector3(_c.PitchXOffSet, _c.PitchYOffSet + _c.Pitch.Amplitude * _stats.Pitch, 0);
    }

    private void UpdateSpeeds(Vector3 relativeSpeed, Vector3 absoluteSpeed)
    {
        // Altitude has its own scale but shares AirSpeed's filter with Speed and AbsSpeed, so
        // tuning that filter changes the lag of all three.
        _stats.Altitude = _c.AirSpeed.Filter(_stats.Altitude, _c.Altitude.Scale(_rb.Position.Y));
        _stats.Speed = _c.AirSpeed.Follow(_stats.Speed, relativeSpeed.Z);
        _stats.AbsSpeed = _c.AirSpeed.Follow(_stats.AbsSpeed, absoluteSpeed.Length());
        _stats.VV = _c.VV.Follow(_stats.VV, absoluteSpeed.Y);
        _stats.HV = _c.HV.Follow(_stats.HV, relativeSpeed.X);
    }

    private float CalculateVerticalGForce(Vector3 relativeSpeed, Vector3 relativeAccel)
    {
        var gravity = Host.Physics.Gravity;
        var pull = relativeAccel.Y - _rb.AngularVelocity.X * MathF.Abs(relativeSpeed.Z);
        // Level and unaccelerated, gravity's Y in the drone's axes is -9.81, so the load is 9.81 /
        // 9.81 = 1; upside down it is -1.
        var load = (_c.GForce.Amplitude * pull - _rb.Rotation.Unrotate(gravity).Y) / gravity.Length();
        return NumberOrZero(_c.GForce.Filter(_stats.GForce, load + _c.GForce.Offset));
    }

    private void UpdateGlidePath(Vector3 relativeSpeed)
    {
        // Moving 10 forward and 10 down gives an Alpha target of 45 degrees; sliding 10 towards
        // positive X at 10 forward gives the same for Beta.
        _stats.Alpha = _c.Alpha.Follow(_stats.Alpha, SignedAngle(new(relativeSpeed.Z, relativeSpeed.Y), Vector2.UnitX));
        _stats.Beta = _c.Beta.Follow(_stats.Beta, SignedAngle(new(relativeSpeed.X, relativeSpeed.Z), Vector2.UnitY));

        var limit = new Vector3(_c.GlideXDeltaClamp, _c.GlideYDeltaClamp, 0);
        // Pitch's amplitude also drives HorizonPitch, so both move on one scale. At an amplitude
        // of 10, an Alpha of 80 gives 800, which the default limit holds at 700.
        var target = Vector3.Clamp(new Vector3(-_stats.Beta, _stats.Alpha, 0) * _c.Pitch.Amplitude, -limit, limit);
        _stats.GlidePath = Vector3.Lerp(_stats.GlidePath, target, Scalar.Clamp01(_c.GlidePathFilterFactor));
    }

    /// <summary>One step's sample. What is relative is in the drone's own axes.</summary>
    private readonly record struct Motion(Vector3 RelativeSpeed, Vector3 AbsoluteSpeed, Vector3 RelativeAccel);
}
