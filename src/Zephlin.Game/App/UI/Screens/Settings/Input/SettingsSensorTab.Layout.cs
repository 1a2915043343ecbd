/*
 * Lays out the touch tab: four selectors for the on-screen sticks, and a column of response curves
 * beside them. The selectors have no options and the column is empty at construction; Initialize
 * fills both, because the curves come from the settings store.
 */
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsSensorTab
{
    /// <summary>
    /// One width for all four selectors, so that they line up whatever number of options they
    /// offer.
    /// </summary>
    private const float SelectorWidth = 520;

    private readonly MultipleSwitchView _leftStickCurveType = MultipleSwitchView.Segments().Sized(SelectorWidth);
    private readonly MultipleSwitchView _rightStickCurveType = MultipleSwitchView.Segments().Sized(SelectorWidth);
    private readonly MultipleSwitchView _floatingSticks = MultipleSwitchView.Segments().Sized(SelectorWidth);
    private readonly MultipleSwitchView _throttleHold = MultipleSwitchView.Segments().Sized(SelectorWidth);
    /// <summary>
    /// Kept as a field because the charts are added after the layout has been built.
    /// </summary>
    private readonly Column _charts = new(Gap.Medium);

    /// <summary>
    /// Reads the fields when the constructor runs, and places _charts while it is still empty;
    /// charts added to it later appear in the same place.
    /// </summary>
    private Widget Layout() =>
        SettingsPanels.Split(
            SettingsPanels.Group(
                "ЭКРАННЫЕ СТИКИ",
                SettingsPanels.Rows(
                    new SettingsRow("Отклик левого стика", _leftStickCurveType, "Тяга и рыскание"),
                    new SettingsRow("Отклик правого стика", _rightStickCurveType, "Тангаж и крен"),
                    new SettingsRow("Плавающие стики", _floatingSticks, "Стик появляется под пальцем"),
                    new SettingsRow("Удержание тяги", _throttleHold, "Отпущенный стик сохраняет тягу")
                )
            ),
            SettingsPanels.Group(
                "КРИВЫЕ ОТКЛИКА",
                new Column(Gap.Large)
                {
                    _charts.Grow(),
                    SettingsPanels.Hint(
                        "Чем положе кривая у центра, тем точнее малые движения. У края стик всегда даёт полную команду."
                    ),
                }
            )
        );

    /// <summary>
    /// The label is a child of the chart and is aligned to its start vertically, so it lies over
    /// the drawing. Grow lets the charts share the column's height.
    /// </summary>
    private static Widget Chart(string label, Curve curve) =>
        new CurveChart(curve) { new Label(label, Theme.SmallStrong).Aligned(y: Align.Start) }
            .Filled(Theme.Ground)
            .Padded(Gap.Medium)
            .Grow();
}
