/*
 * Builds the table from which the game loads its catalogs, scenes, drone models, views and
 * pictures by key. CreateTable makes an empty table and passes it to one step per kind of asset;
 * the steps below add functions that make an asset, not finished assets. The keys come from
 * constants on BootState and AppBootstrapper, from map ids, view type names and picture file
 * names, so a rename there changes a key here. WarmUp stands apart from the table and runs two of
 * the same catalog readers without keeping their results.
 */
using Zephlin.Content.Catalogs;
using Zephlin.Content.Drones;
using Zephlin.Content.Maps;
using Zephlin.Scripts;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.Core.Missions.UI;
using Zephlin.Scripts.UI;

namespace Zephlin.Content;

/// <summary>The table of everything that the game loads by key.</summary>
public static class GameAssets
{
    public const string LobbySceneKey = "Lobby";

    /// <summary>
    /// The closing slash counts: AddPictures cuts off this whole length, so "Pictures/fan.png"
    /// becomes "fan.png". Without it the ids would start with a slash.
    /// </summary>
    private const string PicturesFolder = "Pictures/";

    public static AssetTable CreateTable()
    {
        var table = new AssetTable();
        AddCatalogs(table);
        AddScenes(table);
        DroneModels.AddTo(table);
        AddViews(table);
        AddPictures(table);
        return table;
    }

    /// <summary>
    /// Reads the two large catalogs on another core and drops them. Nearly all of a first reading is reflection and
    /// compiling, which the game's own reading is then spared; that one also reports any fault.
    /// </summary>
    public static void WarmUp()
    {
        // Neither task is awaited, so WarmUp returns at once and the game's own reading may begin
        // before these have ended.
        _ = Task.Run(PartCatalogs.ReadParts);
        _ = Task.Run(MissionCatalogs.ReadMissions);
    }

    private static void AddCatalogs(AssetTable table)
    {
        table.Add(BootState.CATALOG_ASSET_KEY, PartCatalogs.ReadParts);
        table.Add(BootState.GROUP_APPEARANCE_CATALOG_ASSET_KEY, GroupLooks.ReadCatalog);
        table.Add(BootState.MISSIONS_ASSET_KEY, MissionCatalogs.ReadMissions);
        table.Add(BootState.MAP_CONDITIONS_CATALOG_ASSET_KEY, MissionCatalogs.ReadConditionPresets);
        table.Add(
            BootState.TOUCH_INPUT_CONFIG_ASSET_KEY,
            () => EmbeddedFiles.ReadCatalog<TouchInputConfig>("TouchInputConfig.json")
        );
    }

    private static void AddScenes(AssetTable table)
    {
        // The lobby and the maps are added to the same table, so no map may use "Lobby" as its Id.
        table.AddScene(LobbySceneKey, LobbyScene.Build);
        foreach (var map in MapCatalog.All)
            table.AddScene(map.Id, map.Build);
    }

    private static void AddViews(AssetTable table)
    {
        table.AddTemplate<Widget>(AppBootstrapper.UI_ROOT_KEY, () => new UIRoot());
        table.AddTemplate<Widget>(AppBootstrapper.LOADING_CURTAIN_KEY, () => new LoadingCurtainView());
        AddView<LobbyScreenView>();
        AddView<MissionsLobbyScreenView>();
        AddView<MapBriefingScreenView>();
        AddView<AssembliesCollectionScreenView>();
        AddView<AssembliesSelectFrameScreenView>();
        AddView<AssemblyDeletePopUpScreenView>();
        AddView<AssemblyDetailsPopUpScreenView>();
        AddView<ConstructorScreenView>();
        AddView<ProfileDetailsScreenView>();
        AddView<NotificationPopUpScreenView>();
        AddView<AuthScreenView>();
        AddView<SettingsScreenView>();
        AddView<OptionSelectionPopUpScreenView>();
        AddView<AxesCalibrationScreenView>();
        AddView<AxisBindingScreenView>();
        AddView<ButtonBindingScreenView>();
        AddView<OperationStatusScreenView>();
        AddView<GroupsLobbyScreenView>();
        AddView<GroupsJoinCreateScreenView>();
        AddView<GroupsEditScreenView>();
        AddView<GroupTransferPopUpScreenView>();

        AddView<PauseHUDScreenView>();
        AddView<RaceScreenView>();
        AddView<CaptureDeliveryScreenView>();
        AddView<SuccessFailureInfoScreenView>();
        AddView<GameResultsScreenView>();

        // The key is the bare type name, without its namespace, so two views of the same name in
        // different namespaces would ask for the same key.
        void AddView<T>()
            where T : BaseScreenView, new() => table.AddTemplate<Widget>(typeof(T).Name, () => new T());
    }

    // A picture's icon id is the name of its file.
    private static void AddPictures(AssetTable table)
    {
        // The key keeps the file's extension. Each function holds its own name, because the loop
        // variable is new in each round, and opens a fresh stream whenever it is called.
        foreach (var name in EmbeddedFiles.In(PicturesFolder))
            table.Add(name[PicturesFolder.Length..], () => new Picture(EmbeddedFiles.Open(name)));
    }
}
