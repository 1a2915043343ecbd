/*
 * Creates the display tab's four controls and places them as rows of one card. Rows that the
 * platform does not support are hidden, not left out, so Initialize and Refresh can address each
 * control without checking the platform.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsDisplayTab
{
    private const float ControlsWidth = 432;
    /// <summary>
    /// Extra width for the last frame-rate option, whose label is far longer than "30" or "60".
    /// </summary>
    private const float LongOptionWeight = 3.4f;

    private readonly SettingsChooser _resolutionButton = new SettingsChooser().Sized(ControlsWidth);
    private readonly SettingsChooser _displayModeButton = new SettingsChooser().Sized(ControlsWidth);
    private readonly MultipleSwitchView _vSync = MultipleSwitchView.Segments().Sized(ControlsWidth);
    private readonly MultipleSwitchView _fpsLimit = MultipleSwitchView.Segments().Sized(ControlsWidth);

    /// <summary>
    /// Visible is set before Rows runs, which searches for the last visible row to hide its
    /// divider. The frame-rate row has no condition, so that search finds one.
    /// </summary>
    private Widget Layout() =>
        SettingsPanels.Group(
            "ЭКРАН",
            SettingsPanels.Rows(
                new SettingsRow("Разрешение", _resolutionButton)
                {
                    Visible = PlatformDisplaySettings.SupportsResolution,
                },
                new SettingsRow("Режим отображения", _displayModeButton)
                {
                    Visible = PlatformDisplaySettings.SupportsDisplayMode,
                },
                new SettingsRow("Вертикальная синхронизация", _vSync)
                {
                    Visible = PlatformDisplaySettings.SupportsVSync,
                },
                new SettingsRow("Кадров в секунду", _fpsLimit)
            )
        );
}
