/*
 * Builds the widget tree of the drone's display and holds the widgets that the late tick fills in.
 * `Layout` makes the touch sticks first, then stacks their row and the figures in `_container`.
 * The no-signal overlay stands beside `_container`, not in it, so hiding the HUD leaves the
 * overlay as it is.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Drone;

// Figures keep to the edges and leave the centre clear. The top left corner belongs to the pause button.
public sealed partial class DroneHUD
{
    private const float TouchStickSide = 340;

    private readonly Widget _container = [];
    private readonly Label _modeText = new("", Theme.HudHeading);
    private readonly Button _switchModeButton = new(ButtonStyle.Hud) { Tooltip = "Сменить режим" };
    private readonly FillBar _batteryFill = new FillBar()
        .Sized(88, 28)
        .Padded(Gap.Tiny)
        .Filled(Theme.HudOutline, Gap.Tiny);
    private readonly Readout _batteryText = new(Theme.HudNumber);
    private readonly Readout _heightText = new(Theme.HudNumber);
    private readonly Readout _speedText = new(Theme.HudNumber);
    private readonly StickBox _leftAxisPointer = new();
    private readonly StickBox _rightAxisPointer = new();
    private readonly Button _interactionButton = Buttons.Primary("Действие", Icons.Target).Hidden();
    private readonly Label _batteryFailureText = new Label("ОТКАЗ БАТАРЕИ", Theme.HudHeading).Hidden();
    private readonly NoSignalOverlay _cameraNoSignalOverlay = new NoSignalOverlay().Hidden();
    private readonly PerformancePanel _performanceStats = new PerformancePanel().Hidden();
    private readonly Row _mobileInputContainer = new Row(align: Align.Auto).Hidden();
    /// <summary>
    /// Made in `AddTouchStick`, because a stick takes the half of the screen around it as an
    /// argument. Null until `Layout` has run.
    /// </summary>
    private HUDStickInputView _leftInputJoystick = null!;
    private HUDStickInputView _rightInputJoystick = null!;

    private Widget Layout()
    {
        // Each call appends a half to the same row, so the left stick has to be made first. It
        // alone keeps its throttle, as the HUD binds the throttle axis to it.
        _leftInputJoystick = AddTouchStick(Align.Start, keepsThrottle: true);
        _rightInputJoystick = AddTouchStick(Align.End, keepsThrottle: false);
        // The label is the button's content, so setting `_modeText` is enough to change the
        // caption.
        _switchModeButton.Add(_modeText.Spaced(new Insets(Gap.Medium, 0)));
        _batteryFill.Border = Theme.Text;

        // The inset starts the touch area four control heights down, clear of the mode button and
        // the battery.
        _container.Add(_mobileInputContainer.Spaced(new Insets(0, 4 * Theme.ControlHeight, 0, 0)));
        _container.Add(
            new Widget
            {
                _switchModeButton
                    .Sized(height: Theme.ControlHeight)
                    .Spaced(new Insets(Theme.ControlHeight + Gap.Medium, 0, 0, 0))
                    .Aligned(Align.Start, Align.Start),
                new Row(Gap.Medium) { Figure(_batteryText, "%"), _batteryFill }
                    .Sized(height: Theme.ControlHeight)
                    .Aligned(Align.End, Align.Start),
                Gauge("СКОРОСТЬ", _speedText, "м/с", Align.Start),
                Gauge("ВЫСОТА", _heightText, "м", Align.End),
                new Column(Gap.Large)
                {
                    _batteryFailureText.Colored(Theme.Danger).Aligned(Align.Center),
                    _interactionButton.Aligned(Align.Center),
                    new Row(Gap.Large) { _leftAxisPointer, _rightAxisPointer }.Aligned(Align.Center),
                }.Aligned(Align.Center, Align.End),
                _performanceStats.Aligned(Align.Start, Align.Center),
            }.Padded(Gap.Wide)
        );
        return new Widget { _cameraNoSignalOverlay, _container };
    }

    /// <summary>
    /// The half grows to take its share of the row and its padding keeps the stick off the screen's
    /// edges; the stick sits in the lower corner on the given side.
    /// </summary>
    private HUDStickInputView AddTouchStick(Align side, bool keepsThrottle)
    {
        var half = new Widget().Padded(2 * Gap.Huge, 3 * Gap.Huge).Grow();
        var stick = new HUDStickInputView(half, keepsThrottle).Sized(TouchStickSide, TouchStickSide);
        half.Add(stick.Aligned(side, Align.End));
        _mobileInputContainer.Add(half);
        return stick;
    }

    private static Widget Gauge(string caption, Readout value, string unit, Align side) =>
        new Column { new Label(caption, Theme.HudText).Aligned(side), Figure(value, unit).Aligned(side) }.Aligned(
            side,
            Align.End
        );

    private static Widget Figure(Readout value, string unit) =>
        new Row(Gap.Small, Align.End) { value, new Label(unit, Theme.HudText).Spaced(new Insets(0, 0, 0, 6)) };

    /// <summary>
    /// Expects a fill from 0 to 1 and relies on `InverseLerp` staying in that range. A fill of
    /// 0.175 is midway from `Danger` to `Accent`, 0.25 to 0.3 is plain `Accent`, 0.4 is midway to
    /// `Success`, and from 0.5 up it is `Success`.
    /// </summary>
    private static Color BatteryGradient(float fill) =>
        Color.Lerp(
            Color.Lerp(Theme.Danger, Theme.Accent, Scalar.InverseLerp(0.1f, 0.25f, fill)),
            Theme.Success,
            Scalar.InverseLerp(0.3f, 0.5f, fill)
        );
}
