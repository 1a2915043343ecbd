using Zephlin.Playtest.Driving;

namespace Zephlin.Playtest.Piloting;

/// <summary>
/// Works the sticks so that the drone takes on a wanted velocity, nose first, in whatever mode it is in. Under a signal
/// delay it steers the drone as it will be once the sticks that are on their way have arrived.
/// </summary>
public sealed class Helm(GameDriver game, float signalDelaySeconds = 0)
{
    private const float PushResponsePerSecond = 4;
    private const float HeadingResponsePerSecond = 3;

    // Each loop is slower than the one that it commands: spin, then tilt, then velocity, then position.
    private const float TiltShareOfSpinResponse = 0.6f;
    private const float VelocityShareOfSpinResponse = 0.16f;
    private const float PositionShareOfVelocityResponse = 0.4f;

    // What is left over is for corrections.
    private const float CruiseShareOfGrip = 0.8f;
    private const float SteepestTiltTangent = 1.3f;
    private const float LeastLift = 0.35f * Handling.Gravity;
    private const float LeastSpeedToFace = 1.5f;

    private readonly Handling _handling = new(game.Aircraft);
    private readonly Queue<StickPositions> _onTheirWay = [];

    /// <summary>The drone as it will be when the next sticks reach it.</summary>
    public Motion Motion { get; private set; } = new Handling(game.Aircraft).Now;

    public float SignalDelaySeconds => signalDelaySeconds;

    /// <summary>The level acceleration that can be relied on in every direction.</summary>
    public float Grip => MostLevelThrust - _handling.Wind.Length();

    public float CruiseSpeed => CruiseShareOfGrip * Grip / _handling.Drag;

    /// <summary>How long the drone takes to follow a change of the wanted velocity.</summary>
    public float LagSeconds => 1 / VelocityResponse;

    private float VelocityResponse =>
        _handling.IsPushed ? PushResponsePerSecond : VelocityShareOfSpinResponse * _handling.SpinDrag;

    private float MostLevelThrust => _handling.IsPushed ? _handling.Push : SteepestTiltTangent * Handling.Gravity;

    /// <summary>The velocity that closes on a point without overshooting it.</summary>
    public Vector3 Towards(Vector3 point) =>
        (point - Motion.Position) * PositionShareOfVelocityResponse * VelocityResponse;

    /// <summary>Sets the sticks and runs one frame.</summary>
    public void Fly(Vector3 velocity)
    {
        var (thrust, turn) = (ThrustFor(velocity), TurnTowards(velocity));
        var sticks = _handling.IsPushed ? Push(thrust, turn) : Tilt(thrust, turn);
        game.Sticks(sticks.Throttle, sticks.Yaw, sticks.Pitch, sticks.Roll).Frames();

        var frameSeconds = game.Host.Clock.DeltaTime;
        _onTheirWay.Enqueue(sticks);
        while (_onTheirWay.Count > 0 && (_onTheirWay.Count - 1) * frameSeconds >= SignalDelaySeconds)
            _onTheirWay.Dequeue();
        Motion = _onTheirWay.Aggregate(_handling.Now, (motion, sent) => _handling.After(motion, sent, frameSeconds));
    }

    private Vector3 ThrustFor(Vector3 velocity)
    {
        var response = new Vector3(VelocityResponse, PushResponsePerSecond, VelocityResponse);
        var thrust = (velocity - Motion.Velocity) * response + Motion.Velocity * _handling.Drag - _handling.Wind;
        var lift = MathF.Max(LeastLift, thrust.Y + Handling.Gravity);
        var level = thrust.Horizontal().NoLongerThan(_handling.IsPushed ? _handling.Push : SteepestTiltTangent * lift);
        return level with { Y = lift };
    }

    // Radians a second.
    private float TurnTowards(Vector3 velocity) =>
        velocity.Horizontal().Length() < LeastSpeedToFace
            ? 0
            : HeadingResponsePerSecond
                * MathF.IEEERemainder(
                    MathF.Atan2(velocity.X, velocity.Z) - Motion.Heading * Scalar.DegreesToRadians,
                    MathF.Tau
                );

    private StickPositions Push(Vector3 thrust, float turn)
    {
        var push = Rotations.Yaw(Motion.Heading).Unrotate(thrust) / _handling.Push;
        var sticks = new StickPositions(StickPositions.Solve(_handling.Lift, thrust.Y), 0, push.Z, push.X);
        var torque = TorqueFor(Vector3.UnitY * turn).Y - _handling.Torque(Motion, sticks).Y;
        return sticks with { Yaw = Math.Clamp(torque, -1, 1) };
    }

    private StickPositions Tilt(Vector3 thrust, float turn)
    {
        var tilt = Handling.TiltTowards(Motion, Vector3.Normalize(thrust));
        var torque = TorqueFor(
            tilt * TiltShareOfSpinResponse * _handling.SpinDrag + Motion.Rotation.Unrotate(Vector3.UnitY * turn)
        );
        var throttle = StickPositions.Solve(_handling.Lift, thrust.Y / MathF.Max(0.5f, Motion.Up.Y));
        var sticks = new StickPositions(throttle, Math.Clamp(torque.Y, -1, 1), 0, 0);

        // In HORIZON each of the two sticks changes what the other does.
        for (var pass = 0; pass < 2; pass++)
        {
            sticks = sticks with { Pitch = StickPositions.Solve(p => TorqueOf(sticks with { Pitch = p }).X, torque.X) };
            sticks = sticks with { Roll = StickPositions.Solve(r => -TorqueOf(sticks with { Roll = r }).Z, -torque.Z) };
        }

        return sticks;

        Vector3 TorqueOf(StickPositions tried) => _handling.Torque(Motion, tried);
    }

    private Vector3 TorqueFor(Vector3 spin) => spin * _handling.SpinDrag / _handling.Agility;
}
