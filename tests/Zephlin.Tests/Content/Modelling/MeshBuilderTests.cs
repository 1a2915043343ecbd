/*
 * Builds each solid of a table under a moved, rotated and mirrored transform, sums the volume its
 * triangles enclose and compares it with the volume known from geometry. The table's keys feed the
 * theory, so a new entry is tested without further changes.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Tests.Content.Modelling;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The bevelled box is a unit core, six unit slabs, twelve half cubes along the edges and eight
    /// corner tetrahedra of 1/6, 14.33 in all. The beam is 5 long, from the 3-4-5 triangle, by 1 by
    /// 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (model => model.BevelledBox(Vector3.One, new(3), bevel: 1), 1 + 6 + 12 / 2f + 8 / 6f),
        ["beam"] = (model => model.Beam(Vector3.Zero, new(3, 4, 0), 1, 2), 10),
        ["concave plate"] = (model => model.Extrude(LShape, 1, 3), 6),
        ["cone"] = (model => model.Cylinder(Vector3.Zero, new(0, 0, 3), 1, 0, sides: 64), MathF.PI),
        ["sphere"] = (model => model.Sphere(Vector3.One, 1, sides: 64), MathF.PI * 4 / 3),
        ["torus"] = (model => model.Torus(Vector3.Zero, 2, 1, 64, 64), 4 * MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a face turned inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var model = new MeshBuilder();
        // The scale of -1 on X reverses the winding of a triangle, so a builder that did not turn
        // it back would give a negative volume.
        using (model.At(new(1, 2, 3), Rotations.Euler(10, 20, 30), new(-1, 1, 1)))
            Solids[name].Add(model);
        var mesh = model.Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var a = corners[0].Position;
            var b = corners[1].Position;
            var c = corners[2].Position;
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed tetrahedron between the origin and the triangle. The parts outside
            // the solid cancel only if the surface is closed.
            volume += Vector3.Dot(a, front) / 6;
            Assert.True(Vector3.Dot(front, corners[0].Normal) >= 0);
        }

        // One per cent leaves room for the flat facets: a circle of 64 sides has 0.16% less area
        // than a true one.
        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
    }
}
