using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Driving;

// Flights start from their briefing, so its checks and its way back apply as they do for a pilot.
public partial class GameDriver
{
    /// <summary>From the lobby to a free flight.</summary>
    /// <param name="assembly">Counted from 1; the current one when left out.</param>
    public GameDriver StartMap(string mapId, int? assembly = null)
    {
        var map =
            UntilMenu().Resolve<IMissionsCatalog>().GetSandboxMap(mapId) ?? new SandboxMapConfig { MapId = mapId };
        return StartFlight(new MissionsBriefingScreenPayload(map, conditions: default), assembly);
    }

    /// <summary>From the lobby to a running mission.</summary>
    /// <param name="assembly">Counted from 1. Left out, it is the current one, or else the first that the mission admits.</param>
    public GameDriver StartMission(string missionId, int? assembly = null)
    {
        var mission =
            UntilMenu().Resolve<IMissionsCatalog>().GetMission(missionId)
            ?? throw Failure($"There is no mission {missionId}.");
        var constructor = Resolve<ConstructorContext>();
        var assemblies = constructor.Assemblies.CurrentValue.ToList();
        if (assembly is null && !Admits(mission, constructor.GetCurrentAssemblyFromId()))
            assembly = assemblies.FindIndex(drone => Admits(mission, drone)) + 1;
        if (assembly is { } number && !Admits(mission, assemblies.ElementAtOrDefault(number - 1)))
            throw Failure($"The mission does not admit assembly {number}.");
        return StartFlight(new MissionsBriefingScreenPayload(mission, returnRouteOverride: null), assembly);
    }

    /// <summary>From a flight back to the lobby, through the pause menu.</summary>
    public GameDriver LeaveMap() => Press(Key.Escape).Click("Выйти").UntilLobby();

    /// <summary>Whether the briefing would let this drone start.</summary>
    public static bool Admits(MissionConfig mission, DroneAssemblyData? drone) =>
        drone is not null
        && (!mission.RequiresGadget() || drone.HasPart(Constants.PartTypesIds.GADGET))
        && (!mission.RequireAssemblyPriceLimitCheck || drone.GetStats().TotalPrice <= mission.MaxAssemblyPrice);

    // With a backend, the sign-in screen stands before the menu.
    private GameDriver UntilMenu()
    {
        var auth = UntilLobby().Resolve<AuthContext>();
        Until(() => !auth.IsRequestInProgress.Value, what: "the sign-in");
        return Controls("Пароль") is [] ? this : throw Failure("Sign in first.");
    }

    private GameDriver StartFlight(MissionsBriefingScreenPayload briefing, int? assembly)
    {
        if (assembly is { } number)
        {
            var constructor = Resolve<ConstructorContext>();
            var chosen =
                constructor.Assemblies.CurrentValue.ElementAtOrDefault(number - 1)
                ?? throw Failure($"There is no assembly {number}.");
            constructor.SelectAssemblyCommand.Execute(chosen.AssemblyId);
        }

        Resolve<UINavigator>()
            .OpenScreen<MapBriefingScreenView, MissionsBriefingScreenPayload>(briefing, UIScreenOpenMode.Overlay);
        return Frames().Click("В полёт").Until(() => State is GameMapState, what: "the map").Frames();
    }
}
