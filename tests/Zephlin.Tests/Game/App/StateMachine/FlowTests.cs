/*
 * Sends map events over the event bus and watches the state machine go from the lobby into a map
 * and back. The tests cover a restart at each frame of that trip, the choice of the screen to
 * return to, entries that are refused, and scenes that fail to load. They publish events
 * themselves instead of clicking, so that they control the data and the moment. Entering BootState
 * is the way out of any point, and UntilLobby then waits for the trip to end.
 */
using Zephlin.Content;
using Zephlin.Scripts;
using Zephlin.Scripts.App.StateMachine;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Framework;
using Zephlin.Scripts.StateMachine;
using Zephlin.Scripts.UI;

namespace Zephlin.Tests.Game.App.StateMachine;

public sealed class FlowTests
{
    private static SandboxEntryData Field => new() { MapId = "TestScene", SpawnId = "sandbox" };

    [Fact]
    public void A_restart_at_any_frame_of_a_map_load_or_the_way_back_leaves_one_lobby_and_nothing_else()
    {
        using var game = TestGame.InLobby();
        var bus = game.Resolve<EventBus>();
        var states = game.Resolve<IStateMachine>();
        var appScope = game.Scope.Parent!;
        // Counted in a quiet lobby, as the number to which each restart must return.
        var handlers = bus.HandlerCount;

        var wasInterrupted = true;
        // Each round restarts one frame later than the last: at once in the first, after one frame
        // in the second, and so on. The loop ends when a round gets back to the lobby by itself,
        // so the whole trip has been covered.
        for (var frames = 0; wasInterrupted; frames++)
        {
            bus.Publish(new OnMapStartLoadingEvent { EntryData = Field });
            // Relies on the event above leaving LobbyState at once. If the state changed a frame
            // later, the first round would look finished and end the test early.
            for (var i = 0; i < frames && game.State is not LobbyState; i++)
            {
                // Finishes the map as soon as it is entered, so that the later rounds fall on the
                // way back.
                if (game.Frames().State is GameMapState)
                    bus.Publish(new OnMapFinishedEvent());
            }

            // Read before BootState is entered, since that changes the state.
            wasInterrupted = game.State is not LobbyState;
            states.Enter<BootState>();
            game.UntilLobby();

            // One child scope is the lobby's own. A second one, an extra handler or a drone would
            // be left over from the interrupted load.
            Assert.Single(appScope.Children);
            Assert.Equal(handlers, bus.HandlerCount);
            Assert.Null(game.Host.World.Find<DroneController>());
        }
    }

    [Theory]
    [InlineData("start", "finish", "start")]
    [InlineData(null, "finish", "finish")]
    [InlineData(null, null, "default")]
    public void The_way_back_is_the_override_of_the_start_then_that_of_the_finish_then_the_default(
        string? atStart,
        string? atFinish,
        string expected
    )
    {
        using var game = TestGame.InLobby();
        var bus = game.Resolve<EventBus>();
        var opened = new List<string>();
        // A null name gives no route at all, which is how the cases leave out an override.
        IUIRoute? Route(string? name) => name is null ? null : new NotedRoute(() => opened.Add(name));

        bus.Publish(
            new OnMapStartLoadingEvent
            {
                EntryData = Field,
                DefaultReturnRoute = Route("default"),
                ReturnRouteOverride = Route(atStart),
            }
        );
        game.Until(() => game.State is GameMapState);
        bus.Publish(new OnMapFinishedEvent { ReturnRouteOverride = Route(atFinish) });
        game.UntilLobby();

        // Comparing the whole list also proves that just one route was opened, and once.
        Assert.Equal([expected], opened);
    }

    [Fact]
    public void A_map_without_entry_data_or_an_assembly_is_refused_and_the_lobby_stays()
    {
        using var game = TestGame.InLobby().ExpectError("Cannot enter map: EntryData is null.");
        var bus = game.Resolve<EventBus>();

        // Without entry data the refusal is logged as an error. The unknown assembly in the next
        // event gives a warning.
        bus.Publish(new OnMapStartLoadingEvent());
        bus.Publish(
            new OnMapStartLoadingEvent
            {
                EntryData = new SandboxEntryData
                {
                    MapId = "TestScene",
                    SpawnId = "sandbox",
                    AssemblyId = "gone",
                },
            }
        );

        Assert.IsType<LobbyState>(game.Frames().State);
        Assert.Contains("Cannot enter map: assembly is missing or invalid.", game.Log.Warnings);
    }

    /// <summary>
    /// The first scene does not exist. The second one loads, but as the lobby's scene it has no map
    /// context.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Failed to load scene: Nowhere. Error: ")]
    [InlineData(GameAssets.LobbySceneKey, "MapSceneContext not found.")]
    public void A_failed_load_stays_on_the_curtain_and_frees_the_gate(string mapId, string error)
    {
        using var game = TestGame.InLobby().ExpectError(error);

        game.Resolve<EventBus>()
            .Publish(
                new OnMapStartLoadingEvent
                {
                    EntryData = new SandboxEntryData { MapId = mapId, SpawnId = "sandbox" },
                }
            );
        game.Wait(seconds: 1);
        Assert.True(game.Shows("Загрузка"));

        // Getting back to the lobby shows that the failed load no longer blocks the next one.
        game.Resolve<IStateMachine>().Enter<BootState>();
        game.UntilLobby();
    }

    private sealed class NotedRoute(Action note) : IUIRoute
    {
        public void Open(UINavigator navigator) => note();
    }
}
