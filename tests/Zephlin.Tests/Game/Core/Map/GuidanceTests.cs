/*
 * Checks the two aids that lead a pilot round a track: the marker that points to the next goal and
 * the tube drawn along the path. Each test builds a bare scene without a map, shows the aid and
 * inspects what reaches the UI or the renderer. The expected numbers follow from plain geometry.
 */
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Tests.Game.Core.Map;

public sealed class GuidanceTests
{
    // With a vertical view of 90° on the 1920×1080 canvas, a goal as far up as ahead lies on the top edge.
    [Theory]
    [InlineData(5, 5, 10, 1230, 270, null)]
    [InlineData(30, 0, 10, 1870, 540, 0f)]
    [InlineData(0, 30, 10, 960, 50, -90f)]
    [InlineData(0, -30, 10, 960, 1030, 90f)]
    [InlineData(-30, 30, 10, 420, 50, -135f)]
    [InlineData(1, 0, -10, 1870, 540, 0f)]
    [InlineData(-1, -1, -10, 420, 1030, 135f)]
    [InlineData(0, 0, -10, 1870, 540, 0f)]
    public void The_indicator_marks_a_goal_in_sight_and_points_to_any_other(
        float x,
        float y,
        float z,
        float screenX,
        float screenY,
        float? degrees
    )
    {
        using var game = TestGame.Empty();
        var scene = game.Host.World.AddScene(new SceneObject("Scene"));
        var indicator = scene.AddChild("Indicator").Add<RaceCheckpointIndicator>();
        // The camera sits at the origin and looks along +Z. One unit of slope is 540 pixels, so
        // (5, 5, 10) lands at 960 + 270 and 540 - 270. Goals out of view are held 50 pixels inside
        // the canvas, with an angle that grows clockwise from the right. A goal behind keeps its
        // side, and one straight behind is sent to the right.
        indicator.Initialize(scene.Add(new Camera { FieldOfView = 90 }));
        var goal = scene.AddChild("Goal", new Vector3(x, y, z));

        indicator.Show(goal);
        game.Frames();

        var marker = Assert.Single(game.Host.UI.Root.ShownWidgets().OfType<CheckpointMarker>());
        Assert.InRange(Vector2.Distance(new Vector2(screenX, screenY), marker.Bounds.Center), 0, 0.1f);
        // In the cases, null stands for a goal in sight, which has no angle to check.
        Assert.Equal(degrees, marker.IsAtEdge ? MathF.Round(marker.Rotation) : null);

        // Nobody tells the indicator to hide; it has to notice by itself that its goal is gone.
        goal.Destroy();
        game.Frames();
        Assert.False(marker.IsShown);
    }

    [Theory]
    [InlineData(RaceType.Sprint, 4, 30)]
    [InlineData(RaceType.Laps, 3, 30)]
    [InlineData(RaceType.Laps, 2, 10)]
    public void The_path_is_a_hidden_tube_that_only_a_real_lap_closes(RaceType type, int gates, int segments)
    {
        using var game = TestGame.Empty();
        // The offset of 100 m reveals any mix-up of local and world positions.
        var root = game.Host.World.AddScene(new SceneObject("Track") { LocalPosition = new Vector3(100, 0, 0) });
        for (var i = 0; i < gates; i++)
            root.AddChild("Gate", new Vector3(10 * i, 2, 5 * i * i)).Add<CheckpointBehaviour>();
        var path = root.Add(new SplineTrackPathView(new Material()));

        root.Add(new TrackBehaviour("track", type, root.Add(new SpawnPointBehaviour("track", false)), path))
            .Initialize();

        Assert.Empty(game.Host.Rendering.Visuals);
        path.Show();
        var tube = Assert.IsType<MeshRenderer>(Assert.Single(game.Host.Rendering.Visuals));
        // Ten segments lie between two gates: four sprint gates have three gaps, three lap gates
        // have three because the loop closes, and two lap gates have just one. A ring of 12 sides
        // takes 24 triangles a segment, and each end cap takes 10, so 30 segments make 740.
        Assert.Equal(segments * 12 * 2 + 2 * 10, tube.Mesh.TriangleCount);
        Assert.Equal(
            0.5f,
            Vector3.Distance(new Vector3(100, 2, 0), tube.Object.ToWorld(tube.Mesh.Vertices[0].Position)),
            tolerance: 0.001f
        );
        // The winding of each triangle must agree with its normal, or the tube would be seen from
        // the inside.
        foreach (var corners in tube.Mesh.Indices.ToArray().Select(index => tube.Mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0);
        }
    }
}
