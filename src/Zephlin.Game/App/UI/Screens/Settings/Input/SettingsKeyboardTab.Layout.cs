/*
 * Lays out the keyboard tab: the rows of keys on one side, the key legend, a hint and the reset
 * button on the other.
 */
using Zephlin.Scripts.Core.Map.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsKeyboardTab
{
    private readonly Button _resetButton = Buttons.Plain("Сбросить", Icons.Restart);

    /// <summary>
    /// Zip pairs keys and views by position, which is right because _bindingViews is built from
    /// Keys in the same order.
    /// </summary>
    private Widget Layout() =>
        SettingsPanels.Split(
            SettingsPanels.Group(
                "КЛАВИШИ",
                SettingsPanels.Rows([.. Keys.Zip(_bindingViews, (key, view) => new SettingsRow(key.Label, view))])
            ),
            Panels.Card(
                new Column(Gap.Large)
                {
                    KeyLegend.Create(columns: 1).Grow(),
                    SettingsPanels.Hint(
                        "Клавиша запоминается по месту на клавиатуре, поэтому раскладка не важна. Esc отменяет выбор клавиши для оси."
                    ),
                    _resetButton,
                }
            )
        );
}
