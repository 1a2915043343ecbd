/*
 * Adds a picture of the two sticks and a hint for the action to the page of BindingScreenView.
 * ShowBinding names the action and lights the axis it is on now; each progress report then lights
 * the axis being held and shows its value. Axes are recognised by display name, so a name outside
 * the four StickAxes constants lights nothing.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Shows the axis action that is being bound, and lights the stick axis that it is or will be on.</summary>
public sealed class AxisBindingScreenView : BindingScreenView
{
    /// <summary>
    /// The hints describe the layout that the calibration assigns: throttle and yaw on the left
    /// stick, pitch and roll on the right.
    /// </summary>
    private static readonly Dictionary<string, (string Name, string Hint)> Actions = new()
    {
        [Constants.THROTTLE_AXIS] = ("ТЯГА", "Набор высоты и снижение. Обычно это левый стик вверх и вниз."),
        [Constants.YAW_AXIS] = ("РЫСКАНЬЕ", "Поворот носа. Обычно это левый стик влево и вправо."),
        [Constants.PITCH_AXIS] = ("ТАНГАЖ", "Наклон вперёд и назад. Обычно это правый стик вверх и вниз."),
        [Constants.ROLL_AXIS] = ("КРЕН", "Наклон вбок. Обычно это правый стик влево и вправо."),
    };

    private readonly InputAxesInfoView _leftStickView = new(SetupPanels.StickSize);
    private readonly InputAxesInfoView _rightStickView = new(SetupPanels.StickSize);
    private readonly Label _hintText = new();

    public AxisBindingScreenView() =>
        Add(
            BindingPage(
                "Назначение оси",
                SetupPanels.Transmitter(_leftStickView, _rightStickView),
                SetupPanels.Instruction("Отклоните нужный стик и держите", _hintText)
            )
        );

    public void ShowBinding(string action, AxisBinding? binding)
    {
        // An action missing from the table is shown under its own key, with an empty hint.
        var (name, hint) = Actions.GetValueOrDefault(action, (action, ""));
        _hintText.Text = hint;
        ShowSubject(name, binding?.ControlDisplayName);
        // No value is passed, so the current axis is coloured while its stick stays at zero.
        SetSelectedAxis(binding?.ControlDisplayName);
    }

    public void UpdateProgress(AxisBindingProgress progress)
    {
        // Picks the base class's float overload, which fills the bar.
        UpdateProgress(progress.Progress);
        SetSelectedAxis(progress.AxisDisplayName, progress.AxisValue);
    }

    /// <summary>
    /// Redraws both sticks on each call, so the axis lit before returns to the line colour and to
    /// zero. LEFT_STICK_X with 0.5, for example, puts the left stick at (0.5, 0) and the right one
    /// at (0, 0).
    /// </summary>
    private void SetSelectedAxis(string? name, float value = 0)
    {
        Show(_leftStickView, name == StickAxes.LEFT_STICK_X, name == StickAxes.LEFT_STICK_Y);
        Show(_rightStickView, name == StickAxes.RIGHT_STICK_X, name == StickAxes.RIGHT_STICK_Y);

        void Show(InputAxesInfoView stick, bool isX, bool isY)
        {
            stick.SetAxisColors(isX ? Theme.Accent : Theme.Line, isY ? Theme.Accent : Theme.Line);
            stick.SetValue(isX ? value : 0, isY ? value : 0);
        }
    }
}
