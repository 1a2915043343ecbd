/*
 * Builds the widgets of the controller tab and arranges them in two halves: rows for four axes and
 * two buttons, and a stick check with the calibration button beneath it. The constructor adds what
 * Layout returns; field initializers run before it, so the widgets exist by then. They do nothing
 * useful until Initialize gives them commands and Refresh fills in the current bindings.
 */
namespace Zephlin.Scripts.UI;

public sealed partial class SettingsInputTab
{
    /// <summary>
    /// Shared by both stick views, so they stay the same size.
    /// </summary>
    private const float StickSize = 300;

    private readonly Button _calibrationButton = Buttons.Primary("Калибровка", Icons.Target);
    private readonly ControllerAxisSettingsView _throttleAxisView = new();
    private readonly ControllerAxisSettingsView _yawAxisView = new();
    private readonly ControllerAxisSettingsView _rollAxisView = new();
    private readonly ControllerAxisSettingsView _pitchAxisView = new();
    private readonly Label _gadgetInputBindingText = new();
    private readonly Label _switchModeInputBindingText = new();
    private readonly Button _bindGadgetInputButton = SettingsPanels.BindButton();
    private readonly Button _bindSwitchModeInputButton = SettingsPanels.BindButton();
    private readonly InputAxesInfoView _leftStickView = new(StickSize);
    private readonly InputAxesInfoView _rightStickView = new(StickSize);
    /// <summary>
    /// This note and _checkHint both sit in the layout permanently. SetControllerConnected shows
    /// one and hides the other, so the advice fits whether a controller is plugged in.
    /// </summary>
    private readonly Widget _plugInNote = SettingsPanels.Note(
        Icons.Gamepad,
        "Подключите пульт или геймпад по USB. На пульте выберите режим джойстика, затем выполните калибровку."
    );
    private readonly Widget _checkHint = SettingsPanels.Hint(
        "После калибровки точки должны повторять движения стиков. Если точка идёт в обратную сторону, включите инверсию этой оси."
    );

    private Widget Layout() => SettingsPanels.Split(Bindings(), StickCheck());

    /// <summary>
    /// An axis row holds a view with its own controls, while the two button rows are put together
    /// here from a label and a bind button. That is why Initialize and Refresh treat those labels
    /// and buttons separately.
    /// </summary>
    private Widget Bindings() =>
        SettingsPanels.Group(
            "ОСИ И КНОПКИ",
            new Column(Gap.Medium)
            {
                SettingsPanels
                    .Rows(
                        new SettingsRow("Тяга", _throttleAxisView),
                        new SettingsRow("Рыскание", _yawAxisView),
                        new SettingsRow("Крен", _rollAxisView),
                        new SettingsRow("Тангаж", _pitchAxisView),
                        new SettingsRow(
                            "Гаджет",
                            ControllerAxisSettingsView.Line(_gadgetInputBindingText, _bindGadgetInputButton)
                        ),
                        new SettingsRow(
                            "Режим полёта",
                            ControllerAxisSettingsView.Line(_switchModeInputBindingText, _bindSwitchModeInputButton)
                        )
                    )
                    .Grow(),
                SettingsPanels.Hint("Перед назначением поставьте газ в середину и выключите тумблеры."),
            }
        );

    /// <summary>
    /// The captions name the axes that Initialize hands to the stick views: throttle and yaw on the
    /// left, pitch and roll on the right. Change both places together, or the caption will describe
    /// another stick.
    /// </summary>
    private Widget StickCheck() =>
        SettingsPanels.Group(
            "ПРОВЕРКА СТИКОВ",
            new Column(Gap.Large)
            {
                new Row(Gap.Wide)
                {
                    Stick(_leftStickView, "Тяга и рыскание"),
                    Stick(_rightStickView, "Тангаж и крен"),
                }.Grow(),
                _plugInNote,
                _checkHint,
                _calibrationButton,
            }
        );

    private static Widget Stick(InputAxesInfoView stick, string caption) =>
        new Column(Gap.Medium) { stick, new Label(caption).TextAligned(Align.Center) }.Grow();
}
