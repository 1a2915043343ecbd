/*
 * Connects the controller tab to its commands and shows the bindings it is given. Initialize
 * passes every axis view its action name, so that a press reports which axis to invert or bind,
 * and gives the stick views the input handler to read from. Refresh and SetControllerConnected
 * then only display state; the tab stores no bindings itself.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>The controller's axes and buttons, beside two sticks that show what the drone would be told.</summary>
public sealed partial class SettingsInputTab : BaseView
{
    public SettingsInputTab() => Add(Layout());

    /// <summary>
    /// The two button rows have no view of their own, so the action name is supplied here when the
    /// command is executed.
    /// </summary>
    public void Initialize(Context ctx, IInputHandler inputHandler)
    {
        OnClick(_calibrationButton, ctx.CalibrationCommand);
        _throttleAxisView.Initialize(Constants.THROTTLE_AXIS, ctx.InvertAxisCommand, ctx.BindAxisCommand);
        _yawAxisView.Initialize(Constants.YAW_AXIS, ctx.InvertAxisCommand, ctx.BindAxisCommand);
        _rollAxisView.Initialize(Constants.ROLL_AXIS, ctx.InvertAxisCommand, ctx.BindAxisCommand);
        _pitchAxisView.Initialize(Constants.PITCH_AXIS, ctx.InvertAxisCommand, ctx.BindAxisCommand);
        OnClick(_bindGadgetInputButton, () => ctx.BindButtonCommand.Execute(InputHandler.INTERACTION_ACTION));
        OnClick(_bindSwitchModeInputButton, () => ctx.BindButtonCommand.Execute(InputHandler.SWITCH_MODE_ACTION));

        _leftStickView.Initialize(Constants.YAW_AXIS, Constants.THROTTLE_AXIS, inputHandler);
        _rightStickView.Initialize(Constants.ROLL_AXIS, Constants.PITCH_AXIS, inputHandler);
    }

    /// <summary>
    /// A null argument means that the action has no binding. The four axes share one type, so
    /// swapped arguments would compile and show the wrong rows.
    /// </summary>
    public void Refresh(
        AxisBinding? throttle,
        AxisBinding? yaw,
        AxisBinding? roll,
        AxisBinding? pitch,
        string? gadgetBinding,
        string? switchModeBinding
    )
    {
        _throttleAxisView.Refresh(throttle);
        _yawAxisView.Refresh(yaw);
        _rollAxisView.Refresh(roll);
        _pitchAxisView.Refresh(pitch);
        _gadgetInputBindingText.ShowBound(gadgetBinding);
        _switchModeInputBindingText.ShowBound(switchModeBinding);
    }

    /// <summary>
    /// Exactly one of the two texts is visible after this call.
    /// </summary>
    public void SetControllerConnected(bool isConnected)
    {
        _checkHint.Visible = isConnected;
        _plugInNote.Visible = !isConnected;
    }

    public readonly record struct Context(
        ReactiveCommand CalibrationCommand,
        ReactiveCommand<string> BindButtonCommand,
        ReactiveCommand<string> BindAxisCommand,
        ReactiveCommand<string> InvertAxisCommand
    );
}
