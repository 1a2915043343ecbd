/*
 * Fills the mission list and decides what a click on it does. OnViewCreated builds the categories
 * from the catalog and the mission context, hands them to the view, then starts loading pictures
 * and follows mission changes. The tiles come from that one snapshot, and later changes refresh
 * the marks on existing tiles. A click goes through OnItemSelected, either to SelectChallenge or
 * to a briefing overlay.
 */
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Services;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

/// <summary>Presents what can be flown, and opens the briefing of the entry that the pilot chooses.</summary>
public sealed partial class MissionsLobbyScreenEntity(
    UIRoot root,
    UINavigator navigator,
    IMissionsCatalog catalog,
    MissionsContext missionsCtx,
    ISpriteIconsService icons,
    GroupsContext groups,
    IProfileRepository profile
) : BaseUIEntity<MissionsLobbyScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        // Comes before the icon loading and the mission updates because it creates the tiles they
        // look up; a sprite that arrived earlier would find no tile and be dropped.
        View.Initialize(
            new MissionsLobbyScreenView.Context(
                SelectItemCommand: this.Command<UILobbyItem>(OnItemSelected),
                Categories: BuildCategories(),
                ReturnButtonCommand: this.Command(OnReturnRequested)
            )
        );
        // Not awaited, so the list can be used with placeholder pictures meanwhile; a failure is
        // logged.
        LoadPreviewIconsAsync().Forget(error => Log.Error($"Lobby preview icons loading failed: {error}"));
        missionsCtx.Missions.Changed.Subscribe(_ => UpdateMissions()).AddTo(this);
        ListenToChallengeAnswers();
    }

    /// <summary>
    /// Sends each mission again whatever changed; the view skips those without a tile.
    /// </summary>
    private void UpdateMissions()
    {
        foreach (var mission in missionsCtx.Missions.Values)
            View.UpdateMission(mission);
    }

    /// <summary>
    /// Categories follow OrderIndex, and within one the missions precede the maps. A category with
    /// neither is dropped, so no heading stands over an empty grid.
    /// </summary>
    private List<UICategoryGroup> BuildCategories() =>
        [
            .. catalog
                .GetAllCategories()
                .OrderBy(category => category.OrderIndex)
                .Select(category => new UICategoryGroup(category, [.. MissionsOf(category), .. MapsOf(category)]))
                .Where(group => group.Items.Count > 0),
        ];

    /// <summary>
    /// MissionInfo travels with the item so that the view can set the marks as it creates the tile.
    /// </summary>
    private IEnumerable<UILobbyItem> MissionsOf(MissionCategoryConfig category) =>
        missionsCtx
            .Missions.Values.Where(mission => mission.CategoryId == category.Id)
            .Select(mission => new UILobbyItem(
                UILobbyItemType.Mission,
                mission.MissionId,
                mission.Name,
                MissionInfo: mission
            ));

    /// <summary>
    /// Maps carry a SpawnId and no MissionInfo, so the view sets no marks for them.
    /// </summary>
    private IEnumerable<UILobbyItem> MapsOf(MissionCategoryConfig category) =>
        catalog
            .GetAllSandboxMaps()
            .Where(map => map.CategoryId == category.Id)
            .Select(map => new UILobbyItem(UILobbyItemType.Sandbox, map.MapId, map.Name, map.SpawnId));

    /// <summary>
    /// Both loads run side by side, and View.Destroyed is passed to each to tie it to the view's
    /// life. The item type goes along with the id, so a mission and a map with equal ids still
    /// reach their own tiles.
    /// </summary>
    private Task LoadPreviewIconsAsync() =>
        Task.WhenAll(
            icons.LoadEachAsync(
                catalog.GetAllMissions(),
                mission => mission.PreviewIconId,
                (mission, sprite) => View.SetPreviewIcon(UILobbyItemType.Mission, mission.MissionId, sprite),
                View.Destroyed
            ),
            icons.LoadEachAsync(
                catalog.GetAllSandboxMaps(),
                map => map.PreviewIconId,
                (map, sprite) => View.SetPreviewIcon(UILobbyItemType.Sandbox, map.MapId, sprite),
                View.Destroyed
            )
        );

    /// <summary>
    /// While a challenge is chosen, the click goes to SelectChallenge whatever the item's type, and
    /// no briefing opens. Otherwise the item is looked up in the catalog by type and id, and one
    /// that is not found there does nothing.
    /// </summary>
    private void OnItemSelected(UILobbyItem item)
    {
        if (IsChoosingChallenge)
            SelectChallenge(item);
        else if (item.Type == UILobbyItemType.Sandbox && catalog.GetSandboxMap(item.Id) is { } map)
            OpenBriefing(new MissionsBriefingScreenPayload(map, conditions: default));
        else if (item.Type == UILobbyItemType.Mission && catalog.GetMission(item.Id) is { } mission)
            OpenBriefing(new MissionsBriefingScreenPayload(mission, returnRouteOverride: null));
    }

    private void OpenBriefing(MissionsBriefingScreenPayload payload) =>
        Navigator.OpenScreen<MapBriefingScreenView, MissionsBriefingScreenPayload>(payload, UIScreenOpenMode.Overlay);

    /// <summary>
    /// The usual list goes back to the main menu, while a challenge choice just closes this screen.
    /// During a pending choice the request is ignored, so the screen is still there to show a
    /// failure.
    /// </summary>
    private void OnReturnRequested()
    {
        if (!IsChoosingChallenge)
            Navigator.OpenScreen<LobbyScreenView>(UIScreenOpenMode.Single);
        else if (!_selectionPending)
            Close();
    }
}
