using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Input;

namespace Zephlin.Scripts.Core;

/// <summary>The flight model: turns the pilot's commands into forces and torques, once a physics step.</summary>
public sealed partial class DroneFlightBehaviour : Component, IExecuteOnFixedUpdate
{
    private const float MidStick = 0.5f;
    private const float ThrustAssistFromDegrees = 15;

    private const BodyConstraints LandedConstraints =
        BodyConstraints.FreezePositionX
        | BodyConstraints.FreezePositionZ
        | BodyConstraints.FreezeRotationX
        | BodyConstraints.FreezeRotationZ;

    private DroneInputHandler _inputHandler = null!;
    private IDroneSounds _sounds = null!;
    private DroneSettings _settings = null!;
    private DroneStatus _status = null!;
    private RigidBody _rb = null!;
    private float _originalLinearDamping;
    private float _originalAngularDamping;
    private BodyConstraints _originalConstraints;
    private Vector3 _inputTorque;
    private Vector3 _inputForce;
    private Vector3 _currentAngle;

    // Null after a jump in attitude, which the angle hold would otherwise take for a violent turn.
    private Vector3? _lastAngle;

    /// <summary>Newtons to the kilogram-force, the unit of the lift and thrust factors.</summary>
    private float G => Host.Physics.Gravity.Length();

    /// <summary>Binds the behaviour. The body's damping and constraints at this moment are the ones it returns to.</summary>
    public void Initialize(
        DroneData data,
        DroneRbHandler rbHandler,
        DroneInputHandler inputHandler,
        IDroneSounds sounds
    )
    {
        _settings = data.Settings;
        _status = data.Status;
        _rb = rbHandler.Rb;
        _inputHandler = inputHandler;
        _sounds = sounds;
        _originalLinearDamping = _rb.LinearDamping;
        _originalAngularDamping = _rb.AngularDamping;
        _originalConstraints = _rb.Constraints;
    }

    public void OnFixedUpdate()
    {
        if (_status.FlightDisabled || _status.IsBeingPlaced)
        {
            _lastAngle = null;
            return;
        }

        UpdateTempDamping();
        _currentAngle = _rb.Rotation.ToEuler();
        _inputTorque = _inputHandler.GetInputTorque();
        _inputForce = _inputHandler.GetInputForce();
        UpdateInputForceWithThrottleSettings();
        HoldWhileLanded();

        if (_settings.ControlsMode == ControlsMode.Manual)
            UpdateWithManualControlMode();
        else if (_settings.ControlsMode == ControlsMode.Horizon)
            UpdateWithHorizonControlMode();
        else
            UpdateWithFlyByWireOrArcadeControlMode();

        _lastAngle = _currentAngle;
    }

    /// <summary>Stops the drone, stands it upright on its heading and clears any failure.</summary>
    public void RecoverAttitude()
    {
        _rb.LinearVelocity = Vector3.Zero;
        _rb.Rotation = Rotations.Yaw(_rb.Rotation.ToEuler().Y);
        if (_originalLinearDamping != 0)
            _rb.LinearDamping = _originalLinearDamping;
        if (_originalAngularDamping != 0)
            _rb.AngularDamping = _originalAngularDamping;
        Resume();
    }

    public void ResetRuntimeState()
    {
        RestoreDamping();
        _currentAngle = _inputTorque = _inputForce = Vector3.Zero;
        Resume();
    }

    private void Resume()
    {
        _rb.Constraints = _originalConstraints;
        _tempDampingTimer = null;
        _lastAngle = null;
        _status.ResetFlightStatus();
    }

    private void RestoreDamping()
    {
        _rb.LinearDamping = _originalLinearDamping;
        _rb.AngularDamping = _originalAngularDamping;
    }

    /// <summary>On the ground the drone can only lift off: it neither slides nor tips.</summary>
    private void HoldWhileLanded()
    {
        _rb.Constraints = _status.Grounded ? LandedConstraints : _originalConstraints;
        if (!_status.Grounded)
            return;

        _rb.AngularVelocity = _inputTorque = Vector3.Zero;
        _inputForce *= Vector3.UnitY;
    }

    /// <summary>Bends a one-way throttle so that the middle of its travel holds the drone's weight.</summary>
    private void UpdateInputForceWithThrottleSettings()
    {
        if (!_settings.HoverThrottle || _settings.BiDirThrottle || _settings.ThrottleFactor == 0)
            return;

        var throttle = _inputForce.Y;
        var hover = _rb.Mass / _settings.ThrottleFactor;
        if (throttle < MidStick - _settings.DeadZoneHT)
            _inputForce.Y = hover * Scalar.Clamp01(throttle / MidStick);
        else if (throttle < MidStick + _settings.DeadZoneHT)
            _inputForce.Y = hover;
        else
            _inputForce.Y = Scalar.Lerp(hover, _settings.ThrottleFactor, throttle / MidStick - 1);
    }

    private void UpdateWithManualControlMode()
    {
        AddAcroMovementForces();
        AddTorque(_inputTorque);
    }

    private void UpdateWithHorizonControlMode()
    {
        AddAcroMovementForces();
        AddTorqueWithHorizon(_settings.Horizon);
    }

    private void UpdateWithFlyByWireOrArcadeControlMode()
    {
        AddLevelMovementForces();
        if (_settings.ControlsMode == ControlsMode.Arcade)
            AddTorqueWithArcade(_settings.Arcade);
        else
            AddTorqueWithFbw(_settings.FlyByWire);
    }

    /// <summary>Lift leans with the drone, as on a real one.</summary>
    private void AddAcroMovementForces()
    {
        _rb.AddRelativeForce(
            _inputForce * new Vector3(_settings.ThrustFactor, _settings.ThrottleFactor, _settings.ThrustFactor) * G
        );
        AddHeadingThrust(
            _settings.Manual.ThrustAssist * Lean(_currentAngle.X),
            _settings.Manual.ThrustAssist * Lean(-_currentAngle.Z)
        );

        static float Lean(float degrees) =>
            MathF.Abs(degrees) > ThrustAssistFromDegrees ? MathF.Sin(degrees * Scalar.DegreesToRadians) : 0;
    }

    /// <summary>Lift stays vertical, and the sticks push the drone along the horizon.</summary>
    private void AddLevelMovementForces()
    {
        AddHeadingThrust(_inputTorque.X, -_inputTorque.Z);
        _rb.AddForce(Vector3.UnitY * (_inputForce.Y * _settings.ThrottleFactor * G));
        _rb.AddRelativeForce(_inputForce.Horizontal() * (_settings.ThrustFactor * G));
    }

    private void AddHeadingThrust(float forward, float right)
    {
        _rb.AddForce((Level(Vector3.UnitZ) * forward + Level(Vector3.UnitX) * right) * (_settings.ThrustFactor * G));

        Vector3 Level(Vector3 axis) => _rb.Rotation.Rotate(axis).Horizontal().NormalizedOrZero();
    }
}
