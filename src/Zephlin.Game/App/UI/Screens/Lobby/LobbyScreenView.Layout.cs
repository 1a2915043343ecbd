/*
 * Lays out the main menu: a column of buttons of fixed width beside a stage with the drone, which
 * takes the remaining width. MenuButton gives the buttons a common build, a row with an icon and a
 * caption, and Menu reaches into that row to add the group's name to the group button. The labels
 * and the status view kept as fields are filled later through Initialize and the setters.
 */
using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI;

public sealed partial class LobbyScreenView
{
    private const float MenuWidth = 520;
    private const float MenuButtonHeight = 88;
    private const float LogoSize = 80;

    private readonly Button _missionsButton = MenuButton("Миссии", Icons.Flag, ButtonStyle.Primary);
    private readonly Button _constructorButton = MenuButton("Конструктор", Icons.Wrench, ButtonStyle.Tile);
    /// <summary>
    /// Starts hidden, so groups are not offered until SetGroupsAvailable reports true.
    /// </summary>
    private readonly Button _groupsButton = MenuButton("Группа", Icons.Group, ButtonStyle.Tile).Hidden();
    private readonly Button _settingsButton = MenuButton("Настройки", Icons.Settings, ButtonStyle.Tile);
    private readonly Button _profileDetailsButton = MenuButton("Профиль", Icons.Profile, ButtonStyle.Tile);
    private readonly Button _exitButton = MenuButton("Выход", Icons.Exit, ButtonStyle.Quiet).Quiet();
    private readonly Label _groupButtonText = new();
    private readonly Label _assemblyNameText = new("", Theme.Title);
    private readonly ControllerConnectionStateView _controllerConnectionStatus = new();

    /// <summary>
    /// The row has to stay the button's first child, because Menu looks it up as Children[0]. The
    /// shared height keeps the buttons even whatever their captions.
    /// </summary>
    private static Button MenuButton(string caption, Icon icon, ButtonStyle style) =>
        new Button(style)
        {
            new Row(Gap.Large)
            {
                new Image(icon).Sized(Theme.LargeIconSize, Theme.LargeIconSize),
                new Label(caption, Theme.Heading),
            },
        }
            .Sized(height: MenuButtonHeight)
            .Padded(Gap.Wide, 0);

    private Widget Layout() =>
        Page(
            new Row(Gap.Wide, Align.Fill)
            {
                Menu().Sized(MenuWidth).Spaced(new Insets(Gap.Huge, 0, 0, 0)),
                Drone().Grow(),
            }
        );

    /// <summary>
    /// The spacers at the top and above the controller status take the spare height, which holds
    /// the logo and buttons between them and the status at the bottom.
    /// </summary>
    private Widget Menu()
    {
        // Children[0] is the row built by MenuButton. The label grows over the rest of that row
        // and aligns its text to the end, away from the caption. Another call would add the label
        // again.
        _groupsButton.Children[0].Add(_groupButtonText.TextAligned(Align.End).Quiet().Grow());
        return new Column(Gap.Medium)
        {
            new Spacer(),
            new Row(Gap.Large)
            {
                new Image(Icons.Drone).Sized(LogoSize, LogoSize).Colored(Theme.Accent),
                new Column { new Label("ZEPHLIN", Theme.Display), new Label("Симулятор FPV-дрона").Quiet() },
            }.Spaced(new Insets(0, 0, 0, Gap.Huge)),
            _missionsButton,
            _constructorButton,
            _groupsButton,
            _settingsButton,
            _profileDetailsButton,
            _exitButton,
            new Spacer(),
            _controllerConnectionStatus.Aligned(Align.Start),
        };
    }

    /// <summary>
    /// The caption column shares its parent with the stage and is aligned to the lower end, so it
    /// takes no height from the drone.
    /// </summary>
    private Widget Drone() =>
        new Widget
        {
            Panels.Stage(new DroneRawImageView()),
            new Column
            {
                _assemblyNameText.TextAligned(Align.Center),
                new Label("Потяните, чтобы повернуть", Theme.Small).TextAligned(Align.Center).Quiet(),
            }.Aligned(y: Align.End),
        };
}
