/*
 * Plays the game on SDL in a small window to find what shows only with time: things left behind by
 * trips, and a picture spoilt by upsets. The first test compares counts, heap size and weak
 * references after a repeated round of the maps. The second takes a picture between two runs of
 * the same upsets and wants every pixel back.
 */
using Zephlin.Content.Maps;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Playtest.Soak;
using Zephlin.Scripts.Framework;
using Zephlin.Tests.Desktop.Graphics;

namespace Zephlin.Tests.Desktop;

[Collection<DesktopCollection>]
public sealed class EnduranceTests
{
    private const int Rounds = 2;
    private const long HeapNoiseBytes = 1 << 20;

    private static readonly DriverOptions SmallWindow = new() { Size = new(320, 180), UsesSdl = true };

    [Fact]
    public void Trips_between_the_lobby_and_the_maps_leave_nothing_behind()
    {
        using var game = TestGame.InLobby(SmallWindow);
        // The baseline is taken after a first round, so what is loaded once and then kept does not
        // count as growth.
        var visited = VisitEveryMap(game);
        var holdings = HoldingsOf(game);
        var heap = HeapBytes();

        for (var round = 1; round < Rounds; round++)
            visited.AddRange(VisitEveryMap(game));

        Assert.Equal(holdings, HoldingsOf(game));
        // A smaller heap passes; growth may reach 1 MiB.
        Assert.InRange(HeapBytes() - heap, long.MinValue, HeapNoiseBytes);
        // This must follow HeapBytes, whose forced collection clears the weak references. The type
        // names of survivors then appear in the failure message.
        Assert.Empty(visited.Select(thing => thing.Target?.GetType().Name).OfType<string>());
    }

    [Fact]
    public void Odd_sizes_a_lost_focus_and_a_pulled_controller_leave_the_picture_as_it_was()
    {
        using var game = TestGame.InMap(AirfieldMap.Key, options: SmallWindow);
        Upsets.Inflict(game, draws: true);
        game.Press(Key.Escape).Click("Настройки").Click("Графика").Click("FXAA").Wait(1);
        var before = new Snapshot(game.Picture());

        Upsets.Inflict(game, draws: true);

        Assert.Equal(0, new Snapshot(game.Wait(1).Picture()).PixelsUnlike(before));
    }

    /// <summary>
    /// Hands back weak references only, so the list itself keeps no scope, map or drone alive.
    /// </summary>
    private static List<WeakReference> VisitEveryMap(GameDriver game)
    {
        List<WeakReference> visited = [];
        foreach (var map in MapCatalog.All)
        {
            visited.Add(new(game.Scope));
            game.StartMap(map.Id).Hold(Key.R).Wait(1).Release(Key.R).Draw();
            visited.AddRange(new(game.Scope), new(game.Map), new(game.Drone));
            game.LeaveMap().Draw();
        }

        visited.Add(new(game.Scope));
        game.StartMission("mission_delivery").Catch(0).Draw();
        visited.AddRange(new(game.Scope), new(game.Map), new(game.Drone));
        game.Crash().UntilText("Заново").Draw().Click("Назад").UntilLobby().Draw();
        return visited;
    }

    /// <summary>
    /// An anonymous type is compared by its values, so one Assert.Equal covers these counts.
    /// </summary>
    private static object HoldingsOf(GameDriver game) =>
        new
        {
            game.Display.Renderer.LiveObjects,
            game.Host.Physics.BodyCount,
            game.Host.Physics.ColliderCount,
            game.Resolve<EventBus>().HandlerCount,
        };

    private static long HeapBytes() => GC.GetTotalMemory(forceFullCollection: true);
}
