/*
 * Reads six axes once a frame and stores them as a torque and a force, which other parts fetch
 * through the two getters. Without a delay a snapshot is applied at once; with one it waits in a
 * queue, and the last commands hold until it arrives. While time stands still nothing is read or
 * queued and the commands stay, but a disabled flight clears both queue and commands. `Initialize`
 * must come before the first update.
 */
namespace Zephlin.Scripts.Core.Input;

/// <summary>Turns the pilot's six axes into the drone's two command vectors, late if the signal is delayed.</summary>
public sealed class DroneInputHandler : Component, IExecuteOnUpdate
{
    /// <summary>
    /// Only the starting size: the queue grows if a long delay at a high frame rate needs more.
    /// </summary>
    private const int INPUT_BUFFER_CAPACITY = 128;

    /// <summary>How far from its centre a two-way throttle is still helped to hover.</summary>
    private const float HoverAssistRange = 0.5f;

    private readonly Queue<DelayedInputSnapshot> _inputBuffer = new(INPUT_BUFFER_CAPACITY);
    private IInputHandler _input = null!;
    private DroneData _drone = null!;
    private DroneRbHandler _rbHandler = null!;
    private float _inputDelayInSeconds;
    private Vector3 _inputTorque;
    private Vector3 _inputForce;

    public float PitchAxisFactor { get; init; } = 1;

    public float RollAxisFactor { get; init; } = 1;

    public float YawAxisFactor { get; init; } = 1;

    public float ThrottleAxisFactor { get; init; } = 1;

    public float ThrustForwardAxisFactor { get; init; } = 1;

    public float ThrustLateralAxisFactor { get; init; } = 1;

    public bool ClampInput { get; init; } = true;

    public void Initialize(DroneData data, DroneRbHandler rbHandler, IInputHandler input)
    {
        _drone = data;
        _rbHandler = rbHandler;
        _input = input;
    }

    /// <summary>Lateral thrust (x), throttle (y) and forward thrust (z).</summary>
    public Vector3 GetInputForce() => _inputForce;

    /// <summary>Pitch (x), yaw (y) and minus roll (z).</summary>
    public Vector3 GetInputTorque() => _inputTorque;

    public void OnUpdate() => ReadInput();

    public void SetControlSignalDelay(float inputDelayInSeconds)
    {
        var delay = MathF.Max(0, inputDelayInSeconds);
        // An unchanged delay must not reset anything, or applying the same map conditions again
        // would cut the pilot's input.
        if (Scalar.Approximately(delay, _inputDelayInSeconds))
            return;

        _inputDelayInSeconds = delay;
        // The queue relies on rising due times, as only its head is checked. Going from 0.5 s to
        // 0.1 s, input from 10.1 would be due at 10.2 but stuck behind input from 10.0, due at
        // 10.5.
        ResetInput();
    }

    public void ResetInput()
    {
        _inputBuffer.Clear();
        _inputTorque = _inputForce = Vector3.Zero;
    }

    private void ReadInput()
    {
        if (_drone.Status.FlightDisabled)
            ResetInput();
        else if (Host.Clock.TimeScale > 0 && TryGetReceivedInput(ReadAxes(), out var receivedInput))
            ApplyInput(receivedInput);
    }

    private InputSnapshot ReadAxes() =>
        new(
            _input.GetAxisValue(Constants.PITCH_AXIS),
            _input.GetAxisValue(Constants.YAW_AXIS),
            _input.GetAxisValue(Constants.ROLL_AXIS),
            _input.GetAxisValue(Constants.THROTTLE_AXIS),
            _input.GetAxisValue(Constants.THRUST_LATERAL_AXIS),
            _input.GetAxisValue(Constants.THRUST_FORWARD_AXIS)
        );

    /// <summary>Sends a snapshot down the delay line and takes the newest that has arrived, if any.</summary>
    private bool TryGetReceivedInput(InputSnapshot currentInput, out InputSnapshot receivedInput)
    {
        receivedInput = currentInput;
        if (_inputDelayInSeconds <= 0)
            return true;

        var now = Host.Clock.Time;
        // With a delay of 0.2 s, input read at 5.0 is applied in the first frame at or after 5.2.
        _inputBuffer.Enqueue(new DelayedInputSnapshot(now + _inputDelayInSeconds, currentInput));
        var hasArrived = false;
        // After a long frame several snapshots may be due; the newest wins and the older ones are
        // thrown away.
        while (_inputBuffer.TryPeek(out var oldest) && oldest.ApplyAt <= now)
        {
            receivedInput = _inputBuffer.Dequeue().Input;
            hasArrived = true;
        }
        return hasArrived;
    }

    private void ApplyInput(InputSnapshot input)
    {
        _inputTorque = new Vector3(
            PitchAxisFactor * input.Pitch,
            YawAxisFactor * input.Yaw,
            -RollAxisFactor * input.Roll
        );
        _inputForce = new Vector3(
            ThrustLateralAxisFactor * input.ThrustLateral,
            MapThrottle(input.Throttle),
            ThrustForwardAxisFactor * input.ThrustForward
        );
        if (!ClampInput)
            return;

        // Clamping comes after the axis factors and the hover help, so it limits their combined
        // result.
        _inputTorque = _inputTorque.Clamped();
        _inputForce = _inputForce.Clamped();
    }

    // The hover of a one-way throttle is shaped by the flight model.
    private float MapThrottle(float stick)
    {
        var settings = _drone.Settings;
        if (!settings.BiDirThrottle)
            return ThrottleAxisFactor * (stick + 1) / 2;

        var throttle = ThrottleAxisFactor * stick;
        // The range is checked after the axis factor is applied, and a `ThrottleFactor` of zero
        // leaves here because it is the divisor below.
        if (!settings.HoverThrottle || settings.ThrottleFactor == 0 || MathF.Abs(throttle) >= HoverAssistRange)
            return throttle;

        // Thrust follows the drone's own up axis, so when that axis points below the horizon the
        // hover throttle must change sign.
        var isUpright = _rbHandler.Rb.Rotation.Rotate(Vector3.UnitY).Y >= 0;
        var hover = (isUpright ? 1 : -1) * _rbHandler.Weight / settings.ThrottleFactor;
        // With a weight of 0.5 and a `ThrottleFactor` of 2, hover is 0.25. If the dead zone is
        // 0.05, a throttle of 0.02 gives 0.25 and one of 0.1 gives 0.35.
        return MathF.Abs(throttle) < settings.DeadZoneHT ? hover : throttle + hover;
    }

    /// <summary>
    /// Holds raw axis values. Factors, throttle mode and hover help are worked out on arrival, from
    /// the settings, attitude and weight of that moment.
    /// </summary>
    private readonly record struct InputSnapshot(
        float Pitch,
        float Yaw,
        float Roll,
        float Throttle,
        float ThrustLateral,
        float ThrustForward
    );

    private readonly record struct DelayedInputSnapshot(double ApplyAt, InputSnapshot Input);
}
