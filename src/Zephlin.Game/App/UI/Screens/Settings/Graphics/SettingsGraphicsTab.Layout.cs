/*
 * Creates the controls of the graphics tab and arranges them in two separate cards. Layout builds
 * the card of quality settings, which the constructor adds to the tab. SaveAndRevert builds the
 * card with the two buttons, which the constructor only exposes through ActionButtons. The fields
 * start without options or values; Initialize and Refresh fill them.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsGraphicsTab
{
    private readonly MultipleSwitchView _overallQuality = MultipleSwitchView.Segments();
    private readonly MultipleSwitchView _textureQuality = MultipleSwitchView.Segments();
    private readonly MultipleSwitchView _shadowsQuality = MultipleSwitchView.Segments();
    private readonly MultipleSwitchView _terrainQuality = MultipleSwitchView.Segments();
    /// <summary>
    /// The slider works in fractions, while the label beside it shows percent. ShowRenderScale
    /// clamps to this Min and Max.
    /// </summary>
    private readonly Slider _renderScale = new()
    {
        Min = LeastRenderScale,
        Max = GraphicsSettingsService.MAX_RENDER_SCALE_VALUE,
        Step = RenderScaleStep,
    };
    /// <summary>
    /// The fixed width keeps the slider beside it from changing length when the text goes from "90"
    /// to "100".
    /// </summary>
    private readonly Label _renderScaleValue = new Label("", Theme.Number).TextAligned(Align.End).Sized(width: 56);
    private readonly MultipleSwitchView _adaptive = MultipleSwitchView.Segments();
    private readonly SettingsChooser _antiAliasingButton = new();
    private readonly Dropdown _anisotropicFiltering = new();
    private readonly Dropdown _upscaler = new();
    private readonly Button _saveButton = Buttons.Primary("Сохранить");
    private readonly Button _revertButton = Buttons.Plain("Отменить");

    /// <summary>
    /// The upscaler row is hidden on every platform, though its dropdown is still set up. Because
    /// Rows looks for the last visible row, the filtering row above it is the one that loses its
    /// divider.
    /// </summary>
    private Widget Layout() =>
        SettingsPanels.Group(
            "КАЧЕСТВО ИЗОБРАЖЕНИЯ",
            SettingsPanels.Rows(
                Setting("Общие настройки", _overallQuality),
                Setting("Текстуры", _textureQuality),
                Setting("Тени", _shadowsQuality),
                Setting("Ландшафт", _terrainQuality),
                Setting("Масштаб рендеринга, %", new Row(Gap.Medium) { _renderScale.Grow(), _renderScaleValue }),
                Setting("Адаптивный масштаб", _adaptive)
                    .With(row => row.Visible = PlatformGraphicsSettings.SupportsAdaptivePerformance),
                Setting("Сглаживание", _antiAliasingButton),
                Setting("Анизотропная фильтрация", _anisotropicFiltering),
                Setting("Апскейлер", _upscaler).Hidden()
            )
        );

    /// <summary>
    /// Kept out of Layout so that the card is not tied to this tab's own tree. Each call places the
    /// same two button fields, so the constructor calls it once.
    /// </summary>
    private Widget SaveAndRevert() =>
        Panels.Card(
            new Column(Gap.Large)
            {
                SettingsPanels.Hint(
                    "Настройки экрана и изображения вступают в силу после сохранения. Адаптивный масштаб снижает чёткость, когда кадров не хватает."
                ),
                new Row(Gap.Medium) { _revertButton.Grow(), _saveButton.Grow() },
            }
        );

    /// <summary>
    /// Gives each control the same width so that the column lines up. For the render scale that
    /// width covers the slider and its number together.
    /// </summary>
    private static SettingsRow Setting(string title, Widget control) =>
        new(title, control.Sized(SettingsPanels.ControlsWidth));
}
