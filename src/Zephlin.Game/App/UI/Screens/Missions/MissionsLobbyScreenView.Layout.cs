/*
 * Lays out the mission list: two headers in one title slot, a scrolling column, an error text and
 * a pending indicator. Layout leaves the column empty; CreateCategory fills it through TileGrid
 * and CategorySection, one section for each category.
 */
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UI;

public sealed partial class MissionsLobbyScreenView
{
    private const float MinTileWidth = 330;

    private readonly Button _returnButton = BackButton();
    private readonly Label _defaultHeader = new("Миссии", Theme.Title);
    /// <summary>
    /// Starts hidden because the usual list is the default; SetChallengeSelectionMode shows one
    /// header and hides the other.
    /// </summary>
    private readonly Label _challengeSelectionHeader = new Label("Выбор челленджа", Theme.Title).Hidden();
    private readonly Label _selectionErrorText = new Label().Colored(Theme.Danger).Hidden();
    private readonly Widget _selectionPendingIndicator = new UIRotateLoopTween().Hidden();
    private readonly Column _rootContainer = new(Gap.Wide);

    private static Widget TileGrid() => Grid.OfCells(MinTileWidth, Gap.Large);

    private static Widget CategorySection(MissionCategoryConfig category, Widget tiles) =>
        new Column(Gap.Medium) { new Label(category.Name, Theme.Heading).Colored(category.Color), tiles };

    private Widget Layout() =>
        Page(
            new Widget { _defaultHeader, _challengeSelectionHeader },
            _returnButton,
            ScrollView.Vertical(_rootContainer),
            _selectionErrorText,
            _selectionPendingIndicator
        );
}
