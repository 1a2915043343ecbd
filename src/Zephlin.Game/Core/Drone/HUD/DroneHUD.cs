/*
 * Shows the drone's state by polling it. `OnCreate` builds the widgets, sticks included, so it
 * must run before `Initialize`, which takes the shared data objects and wires up the buttons and
 * touch sticks. From then on each late frame copies mode, battery, signal, height, speed and stick
 * positions into the widgets. Clicks go back to the controller, which decides whether to act on
 * them.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>The goggle display of one drone, with the touch sticks. It is part of the scene, not a screen.</summary>
public sealed partial class DroneHUD : BaseBehaviour, ILateTick
{
    private const float BatteryFailureMinAlpha = 0.15f;
    private const float ReducedBufferScale = 0.5f;

    private static readonly Tween BatteryFailureBlink = new(Seconds: 0.35f, Ease.InOut, TweenRepeat.BackAndForth);
    /// <summary>
    /// The left stick's y is the throttle, and fully down gives a one-way throttle of zero: (-1 +
    /// 1) / 2. A drone set on the ground therefore starts without thrust.
    /// </summary>
    private static readonly Vector2 SnapToGroundInputLeftInitial = new(0, -1);
    private static readonly Vector2 InAirInputLeftInitial = Vector2.Zero;

    private DroneData _droneData = null!;
    private DroneSettings _settings = null!;
    private DroneEngineData _engineData = null!;
    private IInputHandler _rawInputHandler = null!;
    /// <summary>
    /// Doubles as the ready flag: `OnLateFrame` does nothing while it is null.
    /// </summary>
    private DroneController? _controller;
    private DroneGroundStatusBehaviour _groundStatus = null!;
    /// <summary>
    /// Not null just while the warning blinks, which keeps `UpdateBattery` from starting a second
    /// animation.
    /// </summary>
    private IDisposable? _batteryFailureTween;

    public void Initialize(
        DroneData droneData,
        DroneSettings settings,
        DroneEngineData engineData,
        IInputHandler rawInputHandler,
        HUDInputReader hudInputReader,
        DroneController controller,
        DroneGroundStatusBehaviour groundStatus,
        bool snapToGround
    )
    {
        _droneData = droneData;
        _settings = settings;
        _engineData = engineData;
        _rawInputHandler = rawInputHandler;
        _controller = controller;
        _groundStatus = groundStatus;

        _leftInputJoystick.SetInitialValue(snapToGround ? SnapToGroundInputLeftInitial : InAirInputLeftInitial);
        _leftInputJoystick.Initialize(Constants.YAW_AXIS, Constants.THROTTLE_AXIS, hudInputReader);
        _rightInputJoystick.Initialize(Constants.ROLL_AXIS, Constants.PITCH_AXIS, hudInputReader);
        _mobileInputContainer.Visible = Host.Window.HasTouchScreen || Host.Input.MouseActsAsFinger;

        _performanceStats.Visible = droneData.Debug;
        _performanceStats.Camera = controller.MainCamera;
        _switchModeButton.Clicked.Subscribe(_ => controller.SwitchMode()).AddTo(this);
        _interactionButton.Clicked.Subscribe(_ => controller.Interact()).AddTo(this);
    }

    public void SetHudVisibility(bool visible) => _container.Visible = visible;

    public void SetInteractionAvailable(bool available) => _interactionButton.Visible = available;

    public void OnLateFrame()
    {
        if (_controller is null)
            return;

        // A mode without a label keeps the text already shown.
        _modeText.Text = _settings.ControlsMode.ToLabel() ?? _modeText.Text;
        UpdateBattery();
        _cameraNoSignalOverlay.Visible = _controller.IsVideoSignalLost;
        HandleDebugKeys();

        var height = _groundStatus.DistanceToGround;
        // Infinity has no whole number to show, so it reads as 0. `MathF.Round` takes halves to
        // the even side: 2.5 shows as 2.
        _heightText.Set(float.IsInfinity(height) ? 0 : (int)MathF.Round(height), "D");
        _speedText.Set((int)MathF.Round(_droneData.FlightStats.AbsSpeed), "D");
        _leftAxisPointer.Value = Stick(Constants.YAW_AXIS, Constants.THROTTLE_AXIS);
        _rightAxisPointer.Value = Stick(Constants.ROLL_AXIS, Constants.PITCH_AXIS);
    }

    protected override void OnCreate()
    {
        // What it hides at first, such as the battery's failure, shows in flight.
        var layout = Layout();
        layout.Prepare();
        Object.Add(new SceneOverlay(layout));
    }

    /// <summary>
    /// The blink runs on the host's loop, so it has to be stopped here. If the discharge is still
    /// active when the HUD is enabled again, the next late frame starts a new one.
    /// </summary>
    protected override void OnDisable() => HideBatteryFailure();

    private Vector2 Stick(string xAxis, string yAxis) =>
        new(_rawInputHandler.GetAxisValue(xAxis), _rawInputHandler.GetAxisValue(yAxis));

    private void UpdateBattery()
    {
        _batteryText.Set(_engineData.Battery, "##0");
        // The charge is measured against the battery's `Amplitude`: with 100, a charge of 25 fills
        // a quarter of the bar. The clamp also keeps the gradient's input in range.
        _batteryFill.Fill = Scalar.Clamp01(_engineData.Battery / _settings.Battery.Stats.Amplitude);
        _batteryFill.Color = BatteryGradient(_batteryFill.Fill);

        if (!_engineData.IsForcedBatteryDischargeActive)
            HideBatteryFailure();
        else if (_batteryFailureTween is null)
            ShowBatteryFailure();
    }

    private void ShowBatteryFailure()
    {
        _batteryFailureText.Visible = true;
        // Opacity swings between 1 and 0.15; halfway through a fade it is 0.575.
        _batteryFailureTween = Host.Loop.Animate(
            BatteryFailureBlink,
            faded => _batteryFailureText.Opacity = Scalar.Lerp(1, BatteryFailureMinAlpha, faded)
        );
    }

    private void HideBatteryFailure()
    {
        _batteryFailureTween?.Dispose();
        _batteryFailureTween = null;
        _batteryFailureText.Visible = false;
    }

    /// <summary>
    /// The buffer scale belongs to the host's renderer, so F6 affects the whole picture, not just
    /// the HUD, and lasts until F7 sets it back to 1. Half the scale on both sides leaves a quarter
    /// of the pixels.
    /// </summary>
    private void HandleDebugKeys()
    {
        if (Host.Input.WasPressedThisFrame(Key.F6))
        {
            Host.Rendering.BufferScale = ReducedBufferScale;
            Log.Info("Resize to 0.5");
        }

        if (Host.Input.WasPressedThisFrame(Key.F7))
            Host.Rendering.BufferScale = 1;
    }
}
