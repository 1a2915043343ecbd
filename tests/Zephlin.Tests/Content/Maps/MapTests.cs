using Zephlin.Content.Maps;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Tests.Content.Maps;

public sealed class MapTests
{
    public static TheoryData<string> Maps => [.. MapCatalog.All.Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_hands_its_spawns_tracks_and_targets_to_the_game(string id)
    {
        var map = MapCatalog.Get(id);
        using var game = TestGame.Empty();
        var context = game.LoadScenery(map).Host.Rendering.MainCamera!.Object.Parent!.GetInChildren<MapSceneContext>()!;

        context.Initialize();

        Assert.True(context.GetSpawnPoint("sandbox").SnapToGround);
        Assert.True(map.Layout.Tracks.Count >= 2);
        Assert.All(
            map.Layout.Tracks,
            track => Assert.Equal(track.Checkpoints.Count, context.GetTrackById(track.Id).Data.Count)
        );
        Assert.Equal(map.Layout.Targets.Count, context.CaptureContext.CapturableTargets.Count);
    }
}
