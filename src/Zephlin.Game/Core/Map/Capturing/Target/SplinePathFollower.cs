/*
 * Tracks its place as a share of the path from 0 to 1. Initialize caches the spline's world matrix
 * and length, so it must run before the first move, and again if the spline itself is moved. Each
 * frame eases the speed towards DesiredSpeed, turns the distance covered into a share of the
 * length, and places the object there.
 */
using Zephlin.Engine.Splines;
using Zephlin.Scripts.Core.Map.Capturing.Configs;

namespace Zephlin.Scripts.Core.Map.Capturing.Target;

/// <summary>Moves its object round and round a spline, slower in the bends.</summary>
public sealed class SplinePathFollower(SplineContainer splineContainer) : Component, IFrameTick
{
    // Both are shares of the whole path.
    private const float LookAhead = 0.01f;
    /// <summary>
    /// Keeps the look-ahead point short of the path's end; see DesiredSpeed.
    /// </summary>
    private const float LastLookedAt = 0.99f;

    private const float MinBendMetres = 0.001f;
    private const float MinTangentSquared = 0.0001f;

    private static readonly CapturableTargetPathConfig Defaults = new();

    private Matrix4x4 _localToWorldMatrix;
    private float _totalSplineLength;
    private float _currentNormalizedTime;
    private float _currentSpeed;
    private float _speedVelocity;
    private bool _isMoving = true;

    public float MinSpeed { get; set; } = Defaults.MinSpeed;
    public float MaxSpeed { get; set; } = Defaults.MaxSpeed;
    public float CurveSensitivity { get; set; } = Defaults.CurveSensitivity;
    public float Acceleration { get; set; } = Defaults.Acceleration;
    public bool RotateToPath { get; set; } = Defaults.RotateToPath;

    /// <summary>Euler angles, for a model whose nose is not along z.</summary>
    public Vector3 RotationOffset { get; init; }

    private Spline Spline => splineContainer.Spline;

    public void Initialize()
    {
        _localToWorldMatrix = splineContainer.Object.LocalToWorld;
        _totalSplineLength = Spline.LengthUnder(_localToWorldMatrix);
        // Starts at full speed with no leftover easing, so a restarted path doesn't inherit the
        // last run's motion.
        _currentSpeed = MaxSpeed;
        _speedVelocity = 0;
    }

    public void StartMoving() => _isMoving = true;

    public void StopMoving() => _isMoving = false;

    public void SetProgress(float normalized) => _currentNormalizedTime = Scalar.Clamp01(normalized);

    public void OnFrame()
    {
        if (!_isMoving || _totalSplineLength <= 0)
            return;

        var deltaTime = Host.Clock.DeltaTime;
        // The smoothing time is the inverse of Acceleration: 5 gives 0.2 seconds.
        _currentSpeed = Scalar.SmoothDamp(
            _currentSpeed,
            DesiredSpeed(),
            ref _speedVelocity,
            1 / Acceleration,
            deltaTime
        );
        // At 10 m/s, a 0.02 s frame on a 100 m path adds 0.002; the remainder wraps 0.999 round to
        // 0.001.
        SetProgress((_currentNormalizedTime + _currentSpeed * deltaTime / _totalSplineLength) % 1);

        Object.Position = Vector3.Transform(Spline.PositionAt(_currentNormalizedTime), _localToWorldMatrix);
        var tangent = Vector3.TransformNormal(Spline.TangentAt(_currentNormalizedTime), _localToWorldMatrix);
        // A tangent close to zero has no usable direction, so the last rotation is kept.
        if (RotateToPath && tangent.LengthSquared() > MinTangentSquared)
            Object.Rotation = Rotations.Looking(tangent) * Rotations.Euler(RotationOffset);
    }

    private float DesiredSpeed()
    {
        var here = _currentNormalizedTime;
        var ahead = Math.Min(here + LookAhead, LastLookedAt);
        var alignment = Vector3.Dot(
            Spline.TangentAt(here).NormalizedOrZero(),
            Spline.TangentAt(ahead).NormalizedOrZero()
        );
        var distance = (ahead - here) * _totalSplineLength;
        // Angle over distance is one over the bend's radius. With the defaults, a 3 m radius gives
        // 10 / (3 / 3 + 1) = 5 m/s. Past 0.99 the distance is negative, so the path counts as
        // straight. The clamp stops rounding from making Acos return NaN.
        var curvature = distance > MinBendMetres ? MathF.Acos(Math.Clamp(alignment, -1, 1)) / distance : 0;
        return Math.Max(MinSpeed, MaxSpeed / (CurveSensitivity * curvature + 1));
    }
}
