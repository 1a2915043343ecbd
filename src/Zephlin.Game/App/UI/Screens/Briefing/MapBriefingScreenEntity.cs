/*
 * Connects the briefing view to the drone, gamepad and group services, and turns its start command
 * into a request to load a map. The payload carries either a mission or a sandbox map, and each
 * has its own checks before the flight. A start that passes them publishes OnMapStartLoadingEvent
 * with the entry data and a route back to this briefing; the loading itself does not happen here.
 * A mission refused for its gadget or its price leads to a dialog that offers the drone editor.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.Groups;
using Zephlin.Scripts.Services;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the last screen before a flight, and starts the flight if the drone suits it.</summary>
public sealed class MapBriefingScreenEntity(
    UIRoot root,
    UINavigator navigator,
    IMessageProvider messages,
    ConstructorContext constructorCtx,
    IMapConditionsPresetsCatalog conditionsCatalog,
    IControllerConnectionService controllerConnection,
    ISpriteIconsService icons,
    GroupsContext groups
) : BaseUIEntity<MapBriefingScreenView, MissionsBriefingScreenPayload>(root, navigator)
{
    protected override void OnViewCreated()
    {
        // The base subscribes to PayloadApplied here. Without this call no payload would be
        // stored, and the typed OnViewOpened would not run.
        base.OnViewCreated();
        View.Initialize(
            new MapBriefingScreenView.Context(
                StartMissionButtonCommand: this.Command<MissionsBriefingScreenPayload>(OnStartMissionCommand),
                ReturnButtonCommand: this.Command(Close),
                ChangeAssemblyButtonCommand: this.Command(() =>
                    Navigator.OpenScreen<AssembliesCollectionScreenView>(UIScreenOpenMode.PushSingle)
                ),
                ResolveCurrentGroup: () => groups.UserGroup
            ),
            conditionsCatalog
        );
        // These follow Initialize so that the view has its commands and the conditions catalogue
        // before updates reach it. AddTo ties the subscriptions to this presenter.
        constructorCtx.Watch(constructorCtx.CurrentAssemblyId).Subscribe(View.UpdateAssembly).AddTo(this);
        controllerConnection.IsConnected.Subscribe(View.SetControllerConnected).AddTo(this);
        groups.Groups.Changed.Subscribe(_ => View.RefreshLeaderboard()).AddTo(this);
    }

    /// <summary>
    /// Not awaited, so the screen opens at once and the picture follows when it has loaded.
    /// </summary>
    protected override void OnViewOpened(MissionsBriefingScreenPayload payload) =>
        icons.LoadEachAsync([payload.PreviewIconId], id => id, View.SetPreviewIcon, View.Destroyed).Forget();

    /// <summary>
    /// The order matters: the lobby opens first as the single screen, then the briefing as an
    /// overlay on it.
    /// </summary>
    private static CompositeUIRoute RouteBackTo(MissionsBriefingScreenPayload briefing) =>
        new(
            new ScreenRoute<MissionsLobbyScreenView>(UIScreenOpenMode.Single),
            new ScreenRoute<MapBriefingScreenView, MissionsBriefingScreenPayload>(briefing, UIScreenOpenMode.Overlay)
        );

    /// <summary>
    /// A mission takes precedence over a sandbox map, and a payload with neither starts nothing.
    /// </summary>
    private void OnStartMissionCommand(MissionsBriefingScreenPayload payload)
    {
        if (payload.MissionConfig is { } mission)
            StartMission(mission, payload.ReturnRouteOverride);
        else if (payload.SandboxMapConfig is { } map)
            StartSandbox(map, payload.MapConditionsConfig);
    }

    private void StartMission(MissionConfig mission, IUIRoute? returnRouteOverride)
    {
        if (!CheckAssembly(mission))
            return;

        var entry = new MissionEntryData
        {
            GameMode = GameMode.Mission,
            MissionId = mission.MissionId,
            MapId = mission.MapId,
            SpawnId = mission.SpawnId,
            MapConditions = conditionsCatalog.BuildData(mission.MapConditionsConfig),
        };
        // The reopened briefing is built without an override. The one from the current payload
        // travels separately in the event.
        var returnRoute = RouteBackTo(new(mission, returnRouteOverride: null));
        messages.Publish(new OnMapStartLoadingEvent(entry, returnRoute, returnRouteOverride));
    }

    /// <summary>
    /// Asks only for a flyable drone, as the gadget and price rules belong to missions. A blank
    /// spawn id falls back to the default one.
    /// </summary>
    private void StartSandbox(SandboxMapConfig map, MapConditionsConfig conditions)
    {
        if (constructorCtx.GetCurrentAssemblyFromId()?.IsFlyable() != true)
            return;

        var entry = new SandboxEntryData
        {
            MapId = map.MapId,
            SpawnId = string.IsNullOrWhiteSpace(map.SpawnId) ? SandboxMapConfig.DefaultSpawnId : map.SpawnId,
            MapConditions = conditionsCatalog.BuildData(conditions),
        };
        messages.Publish(
            new OnMapStartLoadingEvent(entry, RouteBackTo(new(map, conditions)), ReturnRouteOverride: null)
        );
    }

    /// <summary>Whether the mission admits the current assembly. If not, the pilot is told why.</summary>
    private bool CheckAssembly(MissionConfig mission)
    {
        // May be null. Comparing with "!= true" makes a missing assembly fail the same way as one
        // without the gadget.
        var assembly = constructorCtx.GetCurrentAssemblyFromId();
        if (mission.RequiresGadget() && assembly?.HasPart(PartTypesIds.GADGET) != true)
        {
            OfferEditor("ТРЕБУЕТСЯ ГАДЖЕТ", "Для выполнения этой миссии необходимо установить гаджет сетку!");
            return false;
        }

        // Must come before the price check: past this point the assembly is known not to be null,
        // so its stats can be read.
        if (assembly?.IsFlyable() != true)
            return false;

        var price = assembly.GetStats().TotalPrice;
        var limit = mission.MaxAssemblyPrice;
        // The limit counts only when the mission asks for it, and it is inclusive: with a limit of
        // 5000, a price of 5000 passes and 5001 is refused.
        if (mission.RequireAssemblyPriceLimitCheck && price > limit)
        {
            OfferEditor(
                "ПРЕВЫШЕНА СТОИМОСТЬ СБОРКИ",
                $"Стоимость выбранной сборки — {price.ToPriceString()}.\nМаксимум для этой миссии — {limit.ToPriceString()}."
            );
            return false;
        }

        return true;
    }

    private void OfferEditor(string title, string message) =>
        Navigator.Confirm(title, message, "В РЕДАКТОР", EditCurrentAssembly, refusal: "НАЗАД");

    /// <summary>
    /// Reads the assembly again when the pilot confirms instead of relying on the one that was
    /// checked, and does nothing if there is none.
    /// </summary>
    private void EditCurrentAssembly()
    {
        if (constructorCtx.GetCurrentAssemblyFromId() is { } assembly)
            Navigator.OpenScreen<ConstructorScreenView, ConstructorScreenPayload>(
                new(assembly.AssemblyId),
                UIScreenOpenMode.PushSingle
            );
    }
}
