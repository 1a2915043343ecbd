namespace Zephlin.Scripts.Core;

// Torques here are shares of the pitch, yaw and roll factors: 1 is what a full stick gives in ACRO.
public sealed partial class DroneFlightBehaviour
{
    private const float DampResponseScale = 0.1f;
    private const float CoordinatedTurnScale = 0.1f;
    private const float ActiveStick = 0.1f;
    private const float LeastCoordinatedTurn = 0.01f;
    private const float Negligible = 1e-6f;

    // No drone turns this far in a step: the angles have flipped as its nose went through the vertical.
    private const float FlipDegrees = 90;

    private void AddTorque(Vector3 shares)
    {
        if (!_status.Grounded)
            _rb.AddRelativeTorque(
                shares * new Vector3(_settings.PitchFactor, _settings.YawFactor, _settings.RollFactor)
            );
    }

    private void AddTorqueWithFbw(FbwModeSettings mode) => AddTorque(AngleTorque(mode) with { Y = _inputTorque.Y });

    private void AddTorqueWithArcade(ArcadeModeSettings mode) =>
        AddTorque(AngleTorque(mode) with { Y = ArcadeYaw(mode) });

    private Vector3 AngleTorque(FbwModeSettings mode)
    {
        var turned = _currentAngle - (_lastAngle ?? _currentAngle);
        var rate = new Vector3(Shortest(turned.X), 0, Shortest(turned.Z)) / GameClock.StepDuration;
        return Hold(TargetTilt(mode) - _currentAngle, rate);

        static float Shortest(float degrees) =>
            Scalar.WrapDegrees(degrees) is > -FlipDegrees and < FlipDegrees and var turn ? turn : 0;
    }

    private float ArcadeYaw(ArcadeModeSettings mode)
    {
        var manual = _inputTorque.Y;
        var turn = -_inputTorque.Z * mode.CoordinatedTurn * CoordinatedTurnScale * mode.RollAngle;
        var isBanking = MathF.Abs(_inputTorque.Z) > ActiveStick && mode.CoordinatedTurn > LeastCoordinatedTurn;
        return (mode.YawMode, mode.YawPriority) switch
        {
            (YawIntegrationMode.Additive, _) => turn + manual,
            (YawIntegrationMode.Exclusive, YawPriorityMode.Auto) => isBanking ? turn : manual,
            (YawIntegrationMode.Exclusive, YawPriorityMode.Manual) => MathF.Abs(manual) > ActiveStick ? manual : turn,
            _ => 0,
        };
    }

    private void AddTorqueWithHorizon(HorizonModeSettings mode)
    {
        var rate = _rb.Rotation.Unrotate(_rb.AngularVelocity) * Scalar.RadiansToDegrees;
        var levelling = Hold(CalculateHorizonLevelError(_rb.Rotation, rate) + TargetTilt(mode), rate).Clamped();
        var deflection = MathF.Max(MathF.Abs(_inputTorque.X), MathF.Abs(_inputTorque.Z));
        var blend = CalculateHorizonAcroBlend(deflection, mode);
        AddTorque(Vector3.Lerp(levelling, _inputTorque, blend) with { Y = _inputTorque.Y });
    }

    private Vector3 TargetTilt(FbwModeSettings mode) => _inputTorque * new Vector3(mode.PitchAngle, 0, mode.RollAngle);

    /// <summary>A spring on the error in degrees, and a damper on the rate in degrees per second.</summary>
    private Vector3 Hold(Vector3 error, Vector3 rate) =>
        error * _settings.ResponseFactor - rate * (_settings.DampResponseFactor * DampResponseScale);

    /// <summary>The turn that levels the drone, as axis times degrees in its own axes.</summary>
    private static Vector3 CalculateHorizonLevelError(Quaternion rotation, Vector3 rate)
    {
        var up = rotation.Rotate(Vector3.UnitY);
        var axis = Vector3.Cross(up, Vector3.UnitY);
        var sine = axis.Length();
        if (sine >= Negligible)
            return rotation.Unrotate(axis / sine) * (MathF.Atan2(sine, up.Y) * Scalar.RadiansToDegrees);
        if (up.Y > 0)
            return Vector3.Zero;

        // Exactly upside down every way round is as short: go on the way that it is turning.
        return 180
            * (
                rate.Horizontal().LengthSquared() < Negligible * Negligible
                    ? Vector3.UnitX
                    : rate.Horizontal().NormalizedOrZero()
            );
    }

    private static float CalculateHorizonAcroBlend(float deflection, HorizonModeSettings mode)
    {
        var start = Scalar.Clamp01(mode.AcroTransitionStart);
        var full = Scalar.Clamp01(mode.FullAcroInput);
        if (full > start)
            return Scalar.SmoothStep(start, full, deflection);
        return deflection >= full ? 1 : 0;
    }
}
