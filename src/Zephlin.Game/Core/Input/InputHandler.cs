/*
 * Merges three kinds of input into axis values read on demand and four button events. GetAxisValue
 * goes down a ranking of touch, calibrated binding and default action, and takes the first that is
 * in use. Buttons arrive by two paths: the actions' own Performed event, and a comparison of the
 * bound controller buttons after each input update. Both paths end in RaiseButton, where the
 * shared mute count can silence them. The constructor subscribes and enables the actions, and
 * Dispose undoes both.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Merges the touch sticks, the calibrated controller and the default bindings, in that order of rank.</summary>
public sealed class InputHandler : IInputHandler
{
    public const string INTERACTION_ACTION = "InteractionButton";
    public const string SWITCH_MODE_ACTION = "SwitchModeButton";

    // A source this close to rest gives way to the next one.
    private const float ActiveThreshold = 0.05f;

    private readonly DroneInputActions _inputActions;
    private readonly ControllerInputSettings _controllerSettings;
    private readonly IControllerInputReader _controllerReader;
    private readonly HUDInputReader _hudInputReader;
    private readonly InputSystem _input;
    /// <summary>
    /// Filled once by the constructor. An axis whose action was not found is absent, and then has
    /// only touch and its binding to draw on.
    /// </summary>
    private readonly Dictionary<string, InputAction> _axisActions = [];
    /// <summary>
    /// The last reading of each bound button, by action name. It keeps the control as well, so that
    /// a new binding can be told from a new press.
    /// </summary>
    private readonly Dictionary<string, ControllerButtonState> _controllerButtonStates = [];
    /// <summary>
    /// A count and not a flag, because holds overlap: two holds make 2, and disposing one leaves 1,
    /// which still silences the buttons.
    /// </summary>
    private int _muteCount;

    public InputHandler(
        DroneInputActions inputActions,
        ControllerInputSettings controllerSettings,
        IControllerInputReader controllerReader,
        HUDInputReader hudInputReader,
        InputSystem input
    )
    {
        _inputActions = inputActions;
        _controllerSettings = controllerSettings;
        _input = input;
        _controllerReader = controllerReader;
        _hudInputReader = hudInputReader;

        RegisterAxis(Constants.THROTTLE_AXIS);
        RegisterAxis(Constants.YAW_AXIS);
        RegisterAxis(Constants.PITCH_AXIS);
        RegisterAxis(Constants.ROLL_AXIS);
        RegisterAxis(Constants.THRUST_FORWARD_AXIS);
        RegisterAxis(Constants.THRUST_LATERAL_AXIS);

        foreach (var button in ButtonActions)
            button.Performed += OnButtonPerformed;
        input.AfterUpdate += UpdateControllerButtons;
        inputActions.Enable();
    }

    public event Action? OnRecoverButton;

    public event Action? OnSwitchModeButton;

    public event Action? OnInteractionButton;

    public event Action? OnExitButton;

    private DroneActions Drone => _inputActions.Drone;

    private InputAction[] ButtonActions => [Drone.SwitchModeButton, Drone.InteractionButton, Drone.Recover, Drone.Exit];

    public float GetAxisValue(string axis)
    {
        // While isTouched is set the touch value wins whatever its size, so a stick held at 0 is
        // not overruled by a controller.
        var hasTouch = _hudInputReader.TryGetAxis(axis, out var touch, out var isTouched);
        if (isTouched)
            return touch;

        var hasBinding = _controllerSettings.TryGetAxisBinding(axis, out var binding);
        var bound = ReadAxisBinding(binding);
        if (bound is { } boundValue && IsActionValueActive(boundValue))
            return boundValue;

        // The bound controller's own defaults are left out: on a radio they may well name its throttle.
        var boundDevice = bound is null ? null : binding?.Control.DeviceKey;
        var hasAction = _axisActions.TryGetValue(axis, out var action);
        if (action?.ReadValue(boundDevice) is { } actionValue && IsActionValueActive(actionValue))
            return actionValue;

        // Nothing is deflected by now. A touch value without a finger ranks below an active
        // controller, but above one at rest.
        if (hasTouch)
            return touch;

        if (!hasBinding && !hasAction)
            Log.Error($"Input axis '{axis}' was not found.");
        // A binding at rest returns its own small reading, such as 0.03, which did not pass the
        // 0.05 threshold above.
        return bound ?? 0;
    }

    public IDisposable MuteButtons()
    {
        _muteCount++;
        return Disposable.Create(() => _muteCount--);
    }

    public void Dispose()
    {
        foreach (var button in ButtonActions)
            button.Performed -= OnButtonPerformed;
        _input.AfterUpdate -= UpdateControllerButtons;
        _inputActions.Disable();
        _controllerButtonStates.Clear();
    }

    private static bool IsActionValueActive(float value) => MathF.Abs(value) > ActiveThreshold;

    private void RegisterAxis(string axis)
    {
        if (_inputActions.FindAction(axis) is { } action)
            _axisActions[axis] = action;
        else
            Log.Error($"Input action '{axis}' was not found.");
    }

    private float? ReadAxisBinding(AxisBinding? binding)
    {
        if (binding is null || !_controllerReader.TryReadAxis(binding.Control, out var raw))
            return null;

        // Inversion flips the sign after scaling, so RawMin and RawMax stay as they were
        // calibrated.
        var value = AxisRange.Normalize(raw, binding.RawMin, binding.RawMax);
        return binding.Inverted ? -value : value;
    }

    private void OnButtonPerformed(InputActionContext context)
    {
        if (!ShouldIgnoreInputActionController(context.Action.Name, context))
            RaiseButton(context.Action);
    }

    // A bound button replaces every controller's default, for as long as its own controller is there to be pressed.
    private bool ShouldIgnoreInputActionController(string action, InputActionContext context) =>
        action is INTERACTION_ACTION or SWITCH_MODE_ACTION
        && context.Control.Device is not Keyboard
        && _controllerSettings.TryGetButtonBinding(action, out var binding)
        && _controllerReader.IsDeviceConnected(binding.Control.DeviceKey);

    private void UpdateControllerButtons()
    {
        UpdateControllerButton(Drone.InteractionButton);
        UpdateControllerButton(Drone.SwitchModeButton);
    }

    private void UpdateControllerButton(InputAction action)
    {
        if (!_controllerSettings.TryGetButtonBinding(action.Name, out var binding) || !binding.Control.IsValid)
        {
            _controllerButtonStates.Remove(action.Name);
            return;
        }

        // A failed read counts as released, so a controller that drops out does not leave its
        // button held.
        var pressed = _controllerReader.TryReadButton(binding.Control, out var isDown) && isDown;
        // On the first poll after binding this is the default, whose null Control matches nothing.
        // A button held at that moment is only recorded; its release is recorded next, and the
        // press after that fires.
        var previous = _controllerButtonStates.GetValueOrDefault(action.Name);
        _controllerButtonStates[action.Name] = new ControllerButtonState(binding.Control, pressed);

        // A button that is already held when it is bound does not fire.
        if (pressed && !previous.Pressed && previous.Control == binding.Control)
            RaiseButton(action);
    }

    private void RaiseButton(InputAction action)
    {
        // The caller has already recorded the press, so one made while muted is dropped and not
        // replayed when the mute ends.
        if (_muteCount > 0)
            return;

        var listeners =
            action == Drone.InteractionButton ? OnInteractionButton
            : action == Drone.SwitchModeButton ? OnSwitchModeButton
            : action == Drone.Recover ? OnRecoverButton
            : OnExitButton;
        listeners?.Invoke();
    }

    private readonly record struct ControllerButtonState(InputControlReference? Control, bool Pressed);
}
