/*
 * Lays out the tab as two parts: a card with the two default-mode selectors, and below it a row of
 * four cards that explain the modes. The selectors are fields because Initialize later gives them
 * options, commands and values, while the explaining cards are fixed once built. The constructor
 * calls Layout to fill the tab.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class SettingsGeneralTab
{
    private const float SelectorWidth = 880;

    // The two parts share the height in these proportions, which fill a 16:9 window.
    private const float ChoiceShare = 336;
    /// <summary>
    /// Of 336 + 424 = 760 parts, the upper card gets about 44 percent of the shared height and the
    /// mode cards about 56.
    /// </summary>
    private const float ModesShare = 424;

    /// <summary>
    /// Field initialisers run before the constructor's body, so both selectors exist by the time
    /// Layout places them.
    /// </summary>
    private readonly MultipleSwitchView _defaultControlsMode = MultipleSwitchView.Segments().Sized(SelectorWidth);
    private readonly MultipleSwitchView _controllerDefaultControlsMode = MultipleSwitchView
        .Segments()
        .Sized(SelectorWidth);

    /// <summary>
    /// Each call places the same two selector fields, so it is meant for the constructor alone. The
    /// weights divide the column's height, which AtMost caps.
    /// </summary>
    private Widget Layout() =>
        new Column(Gap.Large)
        {
            SettingsPanels
                .Group(
                    "РЕЖИМ ПОЛЁТА ПО УМОЛЧАНИЮ",
                    SettingsPanels.Rows(
                        new SettingsRow(
                            "Сенсор и клавиатура",
                            _defaultControlsMode,
                            "Когда откалиброванный контроллер не подключён"
                        ),
                        new SettingsRow(
                            "Пульт или геймпад",
                            _controllerDefaultControlsMode,
                            "Когда он откалиброван и подключён"
                        )
                    )
                )
                .With(choice => choice.Weight = ChoiceShare),
            new Row(Gap.Large, Align.Fill)
            {
                Mode(
                    ControlsMode.Manual,
                    Icons.Restart,
                    "Стики задают скорость вращения. Дрон не выравнивается сам: так летают в гонках и фристайле."
                ),
                Mode(
                    ControlsMode.Horizon,
                    Icons.Horizon,
                    "У центра стика дрон выравнивается сам, а у края переворачивается, как в ACRO."
                ),
                Mode(
                    ControlsMode.FlyByWire,
                    Icons.Angle,
                    "Стики задают наклон. Отпустите их, и дрон вернётся в горизонт."
                ),
                Mode(
                    ControlsMode.Arcade,
                    Icons.Gamepad,
                    "Как ANGLE, но крен ещё и поворачивает нос. Проще всего для первых полётов."
                ),
            }.With(modes => modes.Weight = ModesShare),
        }.AtMost(height: SettingsPanels.MaxHeight);

    /// <summary>
    /// The heading comes from ToLabel, as the selectors' options do, so a card and its option carry
    /// the same name. A mode without a label must not be passed, since the null check is
    /// suppressed. The descriptions mention ACRO and ANGLE as plain text, which a change to ToLabel
    /// does not reach.
    /// </summary>
    private static Widget Mode(ControlsMode mode, Icon icon, string description) =>
        Panels
            .Card(
                new Column(Gap.Medium)
                {
                    Panels.Medallion(icon, Theme.QuietText).Aligned(Align.Start),
                    new Label(mode.ToLabel()!, Theme.Heading),
                    new Label(description).Wrapped().Quiet(),
                }
            )
            .Grow();
}
