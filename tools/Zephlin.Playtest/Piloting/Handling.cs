using Zephlin.Scripts.Core;

namespace Zephlin.Playtest.Piloting;

/// <summary>A pilot's feel for a drone: what the sticks will do to it. It knows a throttle that holds a hover.</summary>
internal sealed class Handling(DroneController drone)
{
    public const float Gravity = PhysicsWorld.StandardGravity;

    private readonly DroneSettings _settings = drone.Data.Settings;
    private readonly RigidBody _body = drone.RigidBody;

    /// <summary>In ANGLE and ARCADE the sticks push the drone along whatever its tilt; otherwise only tilt moves it.</summary>
    public bool IsPushed => _settings.ControlsMode is ControlsMode.FlyByWire or ControlsMode.Arcade;

    public float Drag => _body.LinearDamping;

    public float SpinDrag => _body.AngularDamping;

    /// <summary>The acceleration from a full pitch or roll stick while the drone <see cref="IsPushed"/>.</summary>
    public float Push => _settings.ThrustFactor * Gravity / _body.Mass;

    public Vector3 Wind =>
        _settings.Wind is { Enabled: true } wind
            ? wind.WindDir.NormalizedOrZero() * wind.WindVel * Gravity / _body.Mass
            : Vector3.Zero;

    /// <summary>The angular acceleration about each axis from a full torque.</summary>
    public Vector3 Agility =>
        new Vector3(_settings.PitchFactor, _settings.YawFactor, _settings.RollFactor)
        / new Vector3(InertiaAbout(Vector3.UnitX), InertiaAbout(Vector3.UnitY), InertiaAbout(Vector3.UnitZ));

    public Motion Now =>
        new(_body.Position, _body.LinearVelocity, _body.Rotation, _body.Rotation.Unrotate(_body.AngularVelocity));

    /// <summary>The acceleration that the motors give at a throttle position.</summary>
    public float Lift(float throttle) =>
        MathF.Abs(throttle) < 2 * _settings.DeadZoneHT ? Gravity
        : throttle < 0 ? Gravity * (1 + throttle)
        : float.Lerp(Gravity, _settings.ThrottleFactor * _settings.ThrottleFactor * Gravity / _body.Mass, throttle);

    /// <summary>The torque about each axis as a share of the full one. A pushed drone's tilt is not worth following.</summary>
    public Vector3 Torque(Motion motion, StickPositions sticks)
    {
        var direct = new Vector3(sticks.Pitch, sticks.Yaw, -sticks.Roll);
        var arcade = _settings.Arcade;
        return _settings.ControlsMode switch
        {
            ControlsMode.Manual => direct,
            ControlsMode.Horizon => HorizonTorque(motion, direct) with { Y = sticks.Yaw },
            ControlsMode.Arcade => Vector3.UnitY
                * (sticks.Yaw + sticks.Roll * arcade.CoordinatedTurn * arcade.RollAngle / 10),
            _ => Vector3.UnitY * sticks.Yaw,
        };
    }

    /// <summary>The motion after the sticks have been held so for a short while in open air.</summary>
    public Motion After(Motion motion, StickPositions sticks, float seconds)
    {
        var steps = (int)MathF.Ceiling(seconds / GameClock.StepDuration);
        var (dt, agility) = (seconds / steps, Agility);
        for (var step = 0; step < steps; step++)
        {
            var acceleration = Thrust(motion, sticks) + Wind - Vector3.UnitY * Gravity;
            var velocity = (motion.Velocity + acceleration * dt) * (1 - Drag * dt);
            var spin = (motion.Spin + Torque(motion, sticks) * agility * dt) * (1 - SpinDrag * dt);
            var rotation = Quaternion.Normalize(motion.Rotation * new Quaternion(spin * dt / 2, 1));
            motion = new Motion(motion.Position + velocity * dt, velocity, rotation, spin);
        }

        return motion;
    }

    /// <summary>The turn, in the drone's axes and in radians, that points its top that way.</summary>
    public static Vector3 TiltTowards(Motion motion, Vector3 up)
    {
        var axis = Vector3.Cross(motion.Up, up);
        return motion.Rotation.Unrotate(axis.NormalizedOrZero())
            * MathF.Atan2(axis.Length(), Vector3.Dot(motion.Up, up));
    }

    private Vector3 Thrust(Motion motion, StickPositions sticks) =>
        IsPushed
            ? Rotations.Yaw(motion.Heading).Rotate(new(sticks.Roll * Push, Lift(sticks.Throttle), sticks.Pitch * Push))
            : motion.Up * Lift(sticks.Throttle);

    private Vector3 HorizonTorque(Motion motion, Vector3 direct)
    {
        var horizon = _settings.Horizon;
        var error =
            TiltTowards(motion, Vector3.UnitY) * Scalar.RadiansToDegrees
            + direct * new Vector3(horizon.PitchAngle, 0, horizon.RollAngle);
        var levelling =
            _settings.ResponseFactor * error
            - motion.Spin * Scalar.RadiansToDegrees * _settings.DampResponseFactor / 10;
        var deflection = MathF.Max(MathF.Abs(direct.X), MathF.Abs(direct.Z));
        return Vector3.Lerp(
            levelling.Clamped(),
            direct,
            Scalar.SmoothStep(horizon.AcroTransitionStart, horizon.FullAcroInput, deflection)
        );
    }

    private float InertiaAbout(Vector3 axis)
    {
        var (_, moments, principalAxes) = _body.MassProperties;
        var shares = principalAxes.Unrotate(axis);
        return Vector3.Dot(moments, shares * shares);
    }
}
