/*
 * Creates the pause screen's buttons and composes the pause menu from three of them, with the key
 * legend below a divider. The pause button stands apart, at the top left.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

public sealed partial class PauseHUDScreenView
{
    private readonly Button _pauseButton = Buttons
        .Icon(Icons.Pause, "Пауза", ButtonStyle.OverPicture)
        .Spaced(Gap.Wide)
        .Aligned(Align.Start, Align.Start);
    private readonly Button _resumeButton = Buttons.Primary("Продолжить", Icons.Play);
    private readonly Button _settingsButton = Buttons.Plain("Настройки", Icons.Settings);
    private readonly Button _exitButton = Buttons.Plain("Выйти", Icons.Exit);

    /// <summary>
    /// Each call reuses the same button fields, while KeyLegend.Create makes a new widget.
    /// </summary>
    private Widget PauseMenu() =>
        Dialog(
            "Пауза",
            new Column(Gap.Wide)
            {
                new Column(Gap.Medium) { _resumeButton, _settingsButton, _exitButton },
                new Divider(),
                KeyLegend.Create(),
            }
        );
}
