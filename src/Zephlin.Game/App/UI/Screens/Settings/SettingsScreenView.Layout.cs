/*
 * Creates the tabs of the settings screen and places them on a page with the return button, the
 * controller's connection state and the player's details. The tab views are created as fields,
 * before Tabs wraps them in items, so the same instances can be reached later for refreshes.
 * Display and graphics share one tab, although they are separate views.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsScreenView
{
    private readonly TabsView _tabs;
    private readonly SettingsGeneralTab _generalTab = new();
    private readonly SettingsDisplayTab _displayTab = new();
    private readonly SettingsGraphicsTab _graphicsTab = new();
    private readonly SettingsInputTab _inputTab = new();
    private readonly SettingsKeyboardTab _keyboardTab = new();
    private readonly SettingsSensorTab _sensorTab = new();
    private readonly Button _returnButton = BackButton();
    /// <summary>
    /// Starts empty and is limited to two lines, so a long login cannot push the layout apart.
    /// </summary>
    private readonly Label _playerInfoText = new Label("", Theme.Small).Wrapped(maxLines: 2).Quiet();
    private readonly ControllerConnectionStateView _controllerConnectionStatus = new();

    private Widget Layout(TabsView tabs) =>
        Page(
            "Настройки",
            _returnButton,
            tabs,
            _controllerConnectionStatus.Spaced(new Insets(Gap.Wide, 0)),
            _playerInfoText.AtMost(width: 480)
        );

    private TabsView Tabs() =>
        new(
            new TabItemView("General", "Общие", _generalTab),
            new TabItemView("Graphics", "Графика", DisplayAndGraphics()),
            new TabItemView("Controller", "Контроллер", _inputTab),
            new TabItemView(KEYBOARD_TAB_ID, "Клавиатура", _keyboardTab),
            new TabItemView(SENSOR_TAB_ID, "Сенсор", _sensorTab)
        );

    /// <summary>
    /// The graphics tab owns the action buttons, but they stand under the display settings because
    /// they save or revert both drafts together.
    /// </summary>
    private Widget DisplayAndGraphics() =>
        SettingsPanels.Split(_graphicsTab, new Column(Gap.Large) { _displayTab.Grow(), _graphicsTab.ActionButtons });
}
