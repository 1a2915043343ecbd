/*
 * Loads one map's scenery at a time and probes it, mostly with rays, to compare the solid world
 * with the layout that describes it. Loaded gives each test its own game and the matching layout.
 * Obstacles sweeps a thick bundle of rays along a line for the tests that need open air, while
 * Glyphs and Lines read the signs back out of their meshes. Most tests gather their faults and
 * assert once at the end, so a failure shows every bad place on the map.
 */
using Zephlin.Content.Maps;
using Zephlin.Content.Maps.Airfield;
using Zephlin.Content.Maps.Courses;
using Zephlin.Content.Props;
using Zephlin.Engine.Splines;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Tests.Content.Maps;

/// <summary>What every map must keep to, probed through the physics of its loaded scene.</summary>
public sealed class MapTests
{
    /// <summary>
    /// Radius of the bundle of rays that Obstacles casts, so a passage must be about 1.8 metres
    /// wide to count as clear.
    /// </summary>
    private const float ClearanceMetres = 0.9f;

    /// <summary>
    /// Also feeds MapBudgetTests, so a map added to the catalog is covered by both classes.
    /// </summary>
    public static TheoryData<string> Maps => [.. MapCatalog.All.Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Showing_one_track_takes_the_gates_of_the_others_out_of_the_way(string id)
    {
        using var game = Loaded(id, out var layout);
        var context = game.Scenery.GetInChildren<MapSceneContext>()!;
        context.Initialize();
        Assert.True(context.GetSpawnPoint("sandbox").SnapToGround);
        Assert.Equal(layout.Targets.Count, context.CaptureContext.CapturableTargets.Count);

        context.SetVisibleOnly(layout.Tracks[0].Id);

        // The last gate of the shown track must still stand, and the first gate of another must be
        // gone. This needs a layout with at least two tracks.
        Assert.True(HasFrame(layout.Tracks[0].Checkpoints[^1]));
        Assert.False(HasFrame(layout.Tracks[1].Checkpoints[0]));

        // A ray from the middle of the opening goes up to 0.2 metres past its top edge, so it hits
        // the frame if there is one: 2.2 metres for an opening 4 metres high.
        bool HasFrame(CheckpointPlan gate) =>
            game.Host.Physics.Raycast(gate.Position, Vector3.UnitY, gate.Opening.Y / 2 + 0.2f, out _);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_straight_line_from_a_spawn_through_every_gate_is_clear(string id)
    {
        using var game = Loaded(id, out var layout);
        List<string> faults = [];
        foreach (var track in layout.Tracks)
        {
            // Single throws unless exactly one spawn is named after the track with "-air" at its
            // end.
            var start = layout.Spawns.Single(spawn => spawn.Id == $"{track.Id}-air").Position;
            var gates = track.Checkpoints.Select(gate => gate.Position).ToArray();
            // Laps return to the first gate, so it is added once more. Three gates then make four
            // legs, and a fault on the last one is reported as on the way to gate 4, which is gate
            // 1 again.
            Vector3[] line = [start, .. gates, .. gates.Take(track.Type == RaceType.Laps ? 1 : 0)];
            foreach (var (index, (from, to)) in line.Spans().Index())
                faults.AddRange(Obstacles(game, from, to, $"{track.Id}, on the way to gate {index + 1}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Spawns_and_targets_have_open_air_and_moving_targets_a_clear_path(string id)
    {
        using var game = Loaded(id, out var layout);
        List<string> faults = [];
        foreach (var spawn in layout.Spawns)
        {
            // The ray upwards ends 7 metres above the spawn, and the one ahead starts a metre up
            // and runs for 12 metres along the heading.
            var hover = spawn.Position + Vector3.UnitY;
            faults.AddRange(Obstacles(game, spawn.Position, hover + Vector3.UnitY * 6, $"above {spawn.Id}"));
            faults.AddRange(
                Obstacles(
                    game,
                    hover,
                    hover + Rotations.Yaw(spawn.Heading).Rotate(Vector3.UnitZ) * 12,
                    $"ahead of {spawn.Id}"
                )
            );
            // Works both ways: a pad must have something solid within half a metre below it, and a
            // spawn in the air must not.
            Assert.Equal(spawn.OnGround, game.Host.Physics.Raycast(spawn.Position, -Vector3.UnitY, 0.5f, out _));
            if (spawn.OnGround && layout.Ground.SlopeAt((spawn.Position.X, spawn.Position.Z)) > 0.001f)
                faults.Add($"The pad of {spawn.Id} is on a slope.");
        }

        foreach (var (index, target) in layout.Targets.Index())
        {
            // A moving target is checked along its closed curve, cut into short straight pieces;
            // one that stands still needs 8 metres of open air above it.
            var spline = target.Moves ? Spline.Through(target.Path, closed: true) : null;
            var path = spline is null
                ? [target.Path[0], target.Path[0] + Vector3.UnitY * 8]
                : Structures.Steps(1, 0.02f).Select(spline.PositionAt).ToArray();
            foreach (var (from, to) in path.Spans())
                faults.AddRange(Obstacles(game, from, to, $"target {index}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_sizeable_face_within_the_bounds_is_solid(string id)
    {
        const float probeMetres = 0.4f;
        const float buriedMetres = 60;
        using var game = Loaded(id, out var layout);
        // Only the scenery branch is walked, so faces elsewhere in the scene are not tested.
        var scenery = game.Scenery.Children.Single(child => child.Name == nameof(layout.Scenery));
        List<Vector3> hollow = [];
        // Every three indices make a triangle. Vertices are used as world positions, which holds
        // only while these meshes are neither moved nor turned by their objects.
        foreach (var mesh in scenery.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh))
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3))
        {
            // The length of this cross product is twice the triangle's area, so the test below
            // passes over faces of half a square metre or less. A triangle without area has no
            // usable normal, and drops out there too.
            var front = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            var center = (corners[0] + corners[1] + corners[2]) / 3;
            var normal = Vector3.Normalize(front);
            if (front.Length() / 2 > 0.5f && center.Length() < layout.BoundsMetres && !IsSolidAt(center, normal))
                hollow.Add(center);
        }

        Assert.True(hollow.Count == 0, $"{hollow.Count} faces are not solid: {string.Join(' ', hollow.Take(40))}");

        // A ray does not see the solid that it starts in, so a buried face shows only by being covered from both sides.
        bool IsSolidAt(Vector3 point, Vector3 normal) =>
            point.Y < layout.Ground.Heights.HeightAt(point.X, point.Z)
            || Meets(point, normal * probeMetres)
            || Meets(point, -normal * probeMetres)
            || (Meets(point, normal * buriedMetres) && Meets(point, -normal * buriedMetres));

        // Starts at the offset and looks back through the point to 0.4 metres beyond it, so a
        // collider slightly before or behind the face still counts.
        bool Meets(Vector3 point, Vector3 offset) =>
            game.Host.Physics.Raycast(point + offset, -offset, offset.Length() + probeMetres, out _);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_gate_shows_its_number_the_right_way_round_from_either_side(string id)
    {
        using var game = Loaded(id, out var layout);
        // Lines groups the letters by facing, height and depth of their plane, sorts each group
        // from left to right, and splits it at wide gaps.
        var signs = Lines(Glyphs(game.Scenery));
        List<string> faults = [];
        foreach (var track in layout.Tracks)
        foreach (var (index, gate) in track.Checkpoints.Index())
        {
            var number = $"{index + 1}";
            // Takes in the signs on the gate's frame, up to 3 metres beyond half its larger side.
            var reach = MathF.Max(gate.Opening.X, gate.Opening.Y) / 2 + 3;
            var near = signs.Where(line => Vector3.Distance(line.Center, gate.Position) < reach).ToList();
            var facings = near.Where(line => line.Text == number).Select(line => line.Facing).ToList();
            // Two signs with the right number must face opposite ways, to within about 8 degrees.
            // A mirrored letter reads as '?', so such a sign never equals the number.
            if (!facings.Exists(facing => facings.Exists(other => Vector3.Dot(facing, other) < -0.99f)))
                faults.Add($"{track.Id}, gate {number} reads {string.Join(", ", near.Select(line => line.Text))}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_airfield_is_clear_and_level_for_sixty_metres_round_the_main_pad()
    {
        using var game = Loaded(AirfieldMap.Key, out _);
        // One ray every half degree, which leaves about half a metre between neighbours at the
        // rim.
        foreach (var rim in Structures.Around(60, count: 720))
        {
            // Rim / 60 has length 1, so the ray runs level from the pad to the rim, 0.1 metres
            // above the ground.
            Assert.False(game.Host.Physics.Raycast(Vector3.UnitY * 0.1f, rim / 60, 60, out var hit), $"{hit.Point}");
            Assert.True(game.Host.Physics.Raycast(rim with { Y = 50 }, -Vector3.UnitY, 51, out hit));
            Assert.Equal(0, hit.Point.Y, 0.001);
        }
    }

    /// <summary>Each letter of the signs: the way that it faces, and whether it reads mirrored from there.</summary>
    private static List<(Vector3 Center, Vector3 Facing, char Character)> Glyphs(SceneObject scenery)
    {
        // Stands in the order of the cells in the lettering picture, row by row with eight to a
        // row; the cell number computed below is an index into it.
        const string characters = "0123456789АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ- ";
        List<(Vector3, Vector3, char)> glyphs = [];
        foreach (var renderer in scenery.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Material != Finish.Lettering.Material)
                continue;

            // A letter is a quad from its bottom left corner clockwise, its picture's u running to the right.
            var vertices = renderer.Mesh.Vertices;
            for (var first = 0; first + 3 < vertices.Length; first += 4)
            {
                var (a, b, c, d) = (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]);
                var facing = Vector3.Normalize(renderer.Object.Rotation.Rotate(a.Normal));
                var right = Vector3.Cross(Vector3.UnitY, -facing);
                // Corner b is the top left one, and its u and v give the cell's column and row.
                // With u = 0.25 and v = 0.125 that is 2 + 8 × 1 = 10, the letter А.
                var cell = (int)MathF.Round(b.Uv.X * 8) + 8 * (int)MathF.Round(b.Uv.Y * 8);
                // From a to d runs the letter's bottom edge, from left to right. If it points to
                // the reader's left, the letter is seen mirrored.
                var isMirrored = Vector3.Dot(renderer.Object.Rotation.Rotate(d.Position - a.Position), right) < 0;
                var center = renderer.Object.ToWorld((a.Position + c.Position) / 2);
                glyphs.Add((center, facing, isMirrored ? '?' : characters[cell]));
            }
        }

        return glyphs;
    }

    /// <summary>The lines of text that the letters make, each read from the side that it faces.</summary>
    private static List<(Vector3 Center, Vector3 Facing, string Text)> Lines(
        List<(Vector3 Center, Vector3 Facing, char Character)> glyphs
    ) =>
        [
            .. glyphs
                .GroupBy(glyph =>
                    (
                        (int)MathF.Round(glyph.Facing.X * 100),
                        (int)MathF.Round(glyph.Facing.Z * 100),
                        (int)MathF.Round(glyph.Center.Y * 10),
                        (int)MathF.Floor(Vector3.Dot(glyph.Center, glyph.Facing) * 10)
                    )
                )
                .SelectMany(line => SplitApart(line.OrderBy(glyph => Along(glyph)).ToList()))
                .Select(line =>
                    (
                        line.Aggregate(Vector3.Zero, (sum, glyph) => sum + glyph.Center) / line.Count,
                        line[0].Facing,
                        string.Concat(line.Select(glyph => glyph.Character))
                    )
                ),
        ];

    // Where a letter is along its line, to the right as a reader facing it sees it.
    private static float Along((Vector3 Center, Vector3 Facing, char) glyph) =>
        Vector3.Dot(glyph.Center, Vector3.Cross(Vector3.UnitY, -glyph.Facing));

    // Signs that share a plane and a height are separate lines where a gap of more than two letters parts them.
    private static IEnumerable<List<(Vector3 Center, Vector3 Facing, char Character)>> SplitApart(
        List<(Vector3 Center, Vector3 Facing, char Character)> sorted
    )
    {
        // The list comes from a group, which has at least one letter, so sorted[0] exists.
        List<(Vector3, Vector3, char)> line = [sorted[0]];
        foreach (var (before, glyph) in sorted.Zip(sorted.Skip(1)))
        {
            if (Along(glyph) - Along(before) > 3)
            {
                yield return line;
                // The finished list now belongs to the caller, so a new one is started instead of
                // clearing it.
                line = [];
            }

            line.Add(glyph);
        }

        // The loop hands over a line only when a gap follows it, so the last one is still due
        // here.
        yield return line;
    }

    private static TestGame Loaded(string id, out MapLayout layout)
    {
        // The caller owns the game and must dispose of it.
        var game = TestGame.Empty();
        game.LoadScenery(MapCatalog.Get(id));
        layout = MapCatalog.Get(id).Layout;
        return game;
    }

    // A bundle of rays as thick as the largest drone with room to spare.
    private static IEnumerable<string> Obstacles(TestGame game, Vector3 from, Vector3 to, string where)
    {
        // Tips the flat rings upright, so that they stand square to the line of flight. The two
        // ends must differ, or there is no direction to look in.
        var across = Rotations.Looking(to - from) * Rotations.Euler(90, 0, 0);
        // One ray in the middle, 8 at half the radius and 16 at the full radius: 25 in all.
        Vector3[] offsets =
        [
            Vector3.Zero,
            .. Structures.Around(ClearanceMetres / 2, 8),
            .. Structures.Around(ClearanceMetres, 16),
        ];
        foreach (var offset in offsets)
        {
            // The first hit ends the search, so a blocked stretch gives one fault and not up to
            // 25.
            if (
                game.Host.Physics.Raycast(
                    from + across.Rotate(offset),
                    Vector3.Normalize(to - from),
                    Vector3.Distance(from, to),
                    out var hit
                )
            )
                return [$"{where}: something solid at {hit.Point}"];
        }

        return [];
    }
}
