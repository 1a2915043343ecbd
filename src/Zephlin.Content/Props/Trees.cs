/*
 * Builds the meshes and colliders of trees and bushes, and a tuft of grass, once, when the static
 * fields are set up. Broadleaf makes a crown from a list of spheres: Clump and Sprays give the
 * near mesh, Outline the far one, and Lit shades all three. Conifer stacks cones from Boughs for
 * the near mesh and plainer cones for the far one. Both return a TreeKind whose AddSolids closure
 * works from the same dimensions as the meshes, so shape and colliders change together. Variation
 * comes from the shared Lumps noise and from fixed angles.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>What grows. A crown is a cluster of closed clumps, so that its colliders can be the same spheres.</summary>
public static class Trees
{
    private const float LeafTileMetres = 4;

    /// <summary>
    /// Static fields are set in the order they are written. Lumps and Bark must stay above
    /// GrassTuft and the tree kinds, whose builders read them; moved below, Lumps would still be
    /// null when Tuft runs.
    /// </summary>
    private static readonly Noise Lumps = new(21);
    private static readonly Color Bark = Color.Hex(0x6E5740);

    public static readonly Material Foliage = new() { Texture = Textures.Leaves() };
    /// <summary>
    /// Double-sided, so Tuft needs only one triangle for each blade. Foliage does not set this, and
    /// Sprays adds its leaves in both windings instead.
    /// </summary>
    public static readonly Material Grass = new() { DoubleSided = true };
    public static readonly Mesh GrassTuft = Tuft();

    public static readonly TreeKind Oak = OakIn(Color.Hex(0x7FAE48));
    public static readonly TreeKind Maple = OakIn(Color.Hex(0xE08A3A));

    public static readonly TreeKind Birch = BirchIn(Color.Hex(0xA6C455));
    public static readonly TreeKind GoldenBirch = BirchIn(Color.Hex(0xDDB848));

    public static readonly TreeKind Poplar = Broadleaf(
        Color.Hex(0x74A648),
        Bark,
        trunkRadius: 0.3f,
        [
            new(0, 14.6f, 0, 1.2f),
            new(0.1f, 12.6f, -0.1f, 1.7f),
            new(-0.2f, 10.2f, 0.1f, 2.1f),
            new(0.2f, 7.6f, 0.1f, 2.3f),
            new(0, 5, -0.2f, 2.1f),
        ]
    );

    /// <summary>
    /// A trunk radius of 0 leaves out the trunk, the limbs and the trunk's collider. The clumps
    /// reach just below y 0, the lowest to 0.8 − 1 = −0.2, so the bush meets the ground without a
    /// stem.
    /// </summary>
    public static readonly TreeKind Bush = Broadleaf(
        Color.Hex(0x7CA84C),
        Bark,
        trunkRadius: 0,
        [new(0, 1.2f, 0, 1.3f), new(1.2f, 0.8f, 0.3f, 1), new(-0.9f, 0.8f, -0.6f, 0.95f)]
    );

    public static readonly TreeKind Spruce = Conifer(Color.Hex(0x4F8450), height: 15, radius: 3.3f);
    public static readonly TreeKind Larch = Conifer(Color.Hex(0xD9B04A), height: 16, radius: 3);

    /// <param name="clumps">The centre and, in w, the radius of each; the top one first.</param>
    private static TreeKind Broadleaf(Color leaves, Color bark, float trunkRadius, Vector4[] clumps)
    {
        // The box round all the clump spheres. Its centre and size drive the shading, the far
        // outline and the height of the trunk. For an oak it runs from y 3.6 to 11.7.
        var crown = clumps.Aggregate(
            Box3.Empty,
            (box, clump) =>
                box.Including(clump.AsVector3() - new Vector3(clump.W))
                    .Including(clump.AsVector3() + new Vector3(clump.W))
        );
        var near = new MeshBuilder();
        foreach (var clump in clumps)
            near.Append(Clump(clump, crown, leaves)).Append(Sprays(clump, clumps, crown, leaves));

        var bottom = crown.Min.Y;
        var far = new MeshBuilder().Append(Outline(clumps, crown, leaves));

        // The trunk ends here, at mid-height of the crown and hidden by it: y 7.65 for an oak.
        // AddSolids uses the same point.
        var fork = new Vector3(0, crown.Center.Y, 0);
        if (trunkRadius > 0)
        {
            near.Paint(bark)
                .Lathe([new(trunkRadius * 1.6f, 0), new(trunkRadius, 1), new(trunkRadius * 0.6f, fork.Y)], sides: 6);
            // Limbs leave the trunk below the crown and end at clump centres, where the leaves
            // hide them. They go to the last clump and the second, so a kind with a trunk needs at
            // least two clumps, and their order matters.
            near.Tube([new(0, bottom - 0.8f, 0), clumps[^1].AsVector3()], trunkRadius * 0.45f, sides: 4);
            near.Tube([new(0, bottom - 0.3f, 0), clumps[1].AsVector3()], trunkRadius * 0.45f, sides: 4);
            // A three-sided spike right up through the crown stands in for both trunk and limbs at
            // a distance.
            far.Paint(bark).Lathe([new(trunkRadius * 1.6f, 0), new(0, crown.Max.Y)], sides: 3);
        }

        return new TreeKind(near.Build(LeafTileMetres), far.Build(LeafTileMetres), AddSolids);

        void AddSolids(PropBuilder prop, float scale)
        {
            if (trunkRadius > 0)
                prop.SolidCylinder(Vector3.Zero, fork * scale, trunkRadius * scale);
            // Spheres are a little smaller than the drawn clumps: an oak's top clump of 3.1
            // collides at 2.85 at scale 1. The limbs and loose leaves get no collider.
            foreach (var clump in clumps)
                prop.SolidSphere(clump.AsVector3() * scale, clump.W * scale * 0.92f);
        }
    }

    private static TreeKind Conifer(Color needles, float height, float radius)
    {
        const int tiers = 6;
        var skirt = height * 0.14f;
        var near = new MeshBuilder();
        // Each tier starts a sixth of the way further up from the skirt and is 0.3 of the height
        // tall, so tiers overlap. For a spruce of 15 they start at 2.1, 4.25 and so on to 12.85,
        // and the cap at the full height cuts the last two short. The factor 0.95 leaves the top
        // tier some width.
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            var bottom = float.Lerp(skirt, height, share);
            near.Append(
                Boughs(needles, bottom, MathF.Min(height, bottom + height * 0.3f), radius * (1 - share * 0.95f), tier)
            );
        }

        near.Paint(Bark).Lathe([new(0.36f, 0), new(0.22f, skirt * 2)], sides: 5);
        var far = new MeshBuilder().Paint(Bark).Lathe([new(0.4f, 0), new(0, height / 2)], sides: 3);
        for (var tier = 0; tier < 3; tier++)
        {
            var bottom = float.Lerp(skirt * 0.8f, height, tier * 0.29f);
            var reach = radius * (1.1f - 0.29f * tier);
            // Rim vertices lie exactly at bottom, so the comparison separates them from the tip:
            // the rim is bright, and the tip, which the next cone covers on the lower two, is
            // dark.
            var cone = new MeshBuilder()
                .Lathe([new(reach, bottom), new(0, MathF.Min(height, bottom + height * 0.55f))], sides: 5)
                .Build(shade: vertex =>
                    vertex with
                    {
                        Color = needles.Shaded(vertex.Position.Y > bottom ? 0.6f + 0.12f * tier : 0.98f),
                    }
                );
            // Five sides are 72° apart, so a turn of 36° sets each cone's corners over the middles
            // of the sides below. White replaces the bark colour before the cone is added, as the
            // cone carries its own vertex colours.
            using (far.At(Vector3.Zero, Rotations.Yaw(tier * 36)))
                far.Paint(Color.White).Append(cone);
        }

        return new TreeKind(near.Build(LeafTileMetres), far.Build(LeafTileMetres), AddSolids);

        void AddSolids(PropBuilder prop, float scale)
        {
            var up = Vector3.UnitY * scale;
            prop.SolidCylinder(Vector3.Zero, up * height * 0.95f, 0.28f * scale);
            // Three stacked cylinders approximate the cone, each starting where the last one ends.
            // For a spruce at scale 1 the radii are 2.31, 1.58 and 0.86, up to y 12.5; above that
            // only the trunk's cylinder is left. The vector up already holds the scale, so heights
            // are not scaled again.
            for (var step = 0; step < 3; step++)
            {
                var from = float.Lerp(skirt, height, step * 0.27f);
                var to = float.Lerp(skirt, height, (step + 1) * 0.27f);
                prop.SolidCylinder(up * from, up * to, radius * scale * (0.7f - 0.22f * step));
            }
        }
    }

    /// <summary>
    /// The second and last clumps, which get the limbs, lie on opposite sides of the trunk.
    /// </summary>
    private static TreeKind OakIn(Color leaves) =>
        Broadleaf(
            leaves,
            Bark,
            trunkRadius: 0.4f,
            [
                new(0, 8.6f, 0, 3.1f),
                new(2.5f, 6.4f, 0.6f, 2.5f),
                new(-2.3f, 6.8f, 1.2f, 2.4f),
                new(0.3f, 6.2f, -2.5f, 2.5f),
                new(0, 5.8f, 2.6f, 2.1f),
                new(-2.2f, 5.4f, -1.5f, 1.8f),
            ]
        );

    private static TreeKind BirchIn(Color leaves) =>
        Broadleaf(
            leaves,
            Color.White,
            trunkRadius: 0.2f,
            [
                new(0, 10.6f, 0, 1.6f),
                new(0.7f, 8.4f, 0.5f, 2.1f),
                new(-1, 7.2f, -0.5f, 2),
                new(0.9f, 5.7f, -0.8f, 1.6f),
                new(-0.4f, 5.6f, 1.2f, 1.5f),
            ]
        );

    private static Mesh Clump(Vector4 clump, Box3 crown, Color leaves) =>
        new MeshBuilder()
            .Sphere(clump.AsVector3(), clump.W, sides: 8)
            .Build(shade: vertex =>
            {
                var at = vertex.Position;
                // The noise depends on position alone, so vertices that share a place move
                // together and the ball stays closed. Mixing y into both coordinates makes the
                // lumps vary with height too.
                var swell = 1.04f + 0.2f * Lumps.At(at.X * 1.3f + at.Y * 0.7f, at.Z * 1.3f - at.Y * 0.9f);
                var moved = vertex with { Position = Vector3.Lerp(clump.AsVector3(), at, swell) };
                return Lit(moved, crown, leaves, roundness: 0.4f);
            });

    // Loose leaves that stand out of a clump and break up its outline.
    private static Mesh Sprays(Vector4 clump, Vector4[] clumps, Box3 crown, Color leaves)
    {
        var mesh = new MeshBuilder();
        // Bigger clumps get more leaves: a radius of 3.1 gives 53.
        var count = (int)(10 + clump.W * 14);
        for (var i = 0; i < count; i++)
        {
            // Spreads the leaves evenly over the sphere: equal steps in height through the
            // arcsine, and a turn of 137.5° between neighbours so that no rows form. The added
            // half keeps the arcsine's argument strictly between −1 and 1.
            var turn = Rotations.Euler(
                MathF.Asin(2 * (i + 0.5f) / count - 1) * Scalar.RadiansToDegrees,
                i * 137.5f,
                360 * Lumps.Hash(i, count)
            );
            var outwards = turn.Rotate(Vector3.UnitZ);
            var root = clump.AsVector3() + outwards * clump.W * 0.86f;
            // Leaves rooted well inside another clump would be hidden, so they are skipped. Clumps
            // are compared by value, which keeps a clump from ruling out its own leaves.
            if (clumps.Any(other => other != clump && Vector3.Distance(root, other.AsVector3()) < other.W * 0.9f))
                continue;

            var size = 0.2f + clump.W * 0.1f;
            // Lit once at the root, so all three corners share one normal and one colour and the
            // leaf shades as part of its clump.
            var lit = Lit(
                new Vertex(root, outwards, default, leaves),
                crown,
                leaves.Shaded(0.92f + 0.2f * Lumps.Hash(count, i)),
                roundness: 0.4f
            );
            var a = Corner(0, -0.6f, -0.2f);
            var b = Corner(-1.1f, 0.7f, 1.2f);
            var c = Corner(1.1f, 1, 1);
            mesh.AddTriangle(a, b, c);
            mesh.AddTriangle(a, c, b);

            int Corner(float x, float y, float z) =>
                mesh.AddVertex(
                    root + turn.Rotate(new Vector3(x, y, z) * size),
                    lit.Normal,
                    new Vector2(x + i, y) * size,
                    lit.Color
                );
        }

        return mesh.Build();
    }

    // A coarse ball, shrunk onto the clumps.
    private static Mesh Outline(Vector4[] clumps, Box3 crown, Color leaves) =>
        new MeshBuilder()
            .Lathe([new(0, -1), new(0.85f, -0.55f), new(1, 0.05f), new(0.68f, 0.72f), new(0, 1)], sides: 6)
            .Build(
                tileMetres: 0.3f,
                vertex =>
                {
                    // Rings at heights −0.55, 0.05 and 0.72 are turned by about −26°, 2° and 35°.
                    // That is roughly half of a 60° side from ring to ring, which staggers the
                    // corners.
                    var stagger = Rotations.Yaw(vertex.Position.Y * 48);
                    var direction = Vector3.Normalize(stagger.Rotate(vertex.Position) * crown.Size);
                    // Only the direction of the ball's vertex is kept. Its distance becomes that
                    // of the farthest clump surface along the ray, plus a tenth, because flat
                    // faces between so few vertices cut inside the curve.
                    var position = crown.Center + direction * clumps.Max(clump => Exit(clump, direction)) * 1.1f;
                    return Lit(vertex with { Position = position }, crown, leaves, roundness: 1);

                    float Exit(Vector4 clump, Vector3 ray)
                    {
                        // Distance from the crown's centre to where the ray leaves the sphere.
                        // With a clump centre 3 along the ray and a radius of 2, squared is 4 − 9
                        // + 9 = 4 and the result 3 + 2 = 5. A miss gives 0, so some clump must lie
                        // on each ray or the vertex falls onto the centre.
                        var offset = clump.AsVector3() - crown.Center;
                        var along = Vector3.Dot(offset, ray);
                        var squared = clump.W * clump.W - offset.LengthSquared() + along * along;
                        return squared > 0 ? along + MathF.Sqrt(squared) : 0;
                    }
                }
            );

    // Leaning normals towards the whole crown's makes it light as one soft mass, darker underneath.
    private static Vertex Lit(Vertex vertex, Box3 crown, Color leaves, float roundness)
    {
        // Dividing by the size evens out a tall or wide crown. The crown must have some extent on
        // each axis, and the vertex must not lie at its centre, or there is no direction to
        // normalize.
        var outwards = Vector3.Normalize((vertex.Position - crown.Center) / crown.Size);
        var normal = Vector3.Normalize(Vector3.Lerp(vertex.Normal, outwards, roundness) + Vector3.UnitY * 0.25f);
        var height = Scalar.InverseLerp(crown.Min.Y, crown.Max.Y, vertex.Position.Y);
        // Uses the vertex's own normal, not the softened one. Shade runs from 0.76 − 0.12 = 0.64
        // at the bottom facing down to 1.1 at the top facing up.
        return vertex with { Normal = normal, Color = leaves.Shaded(0.76f + 0.22f * height + 0.12f * vertex.Normal.Y) };
    }

    // A cone whose rim is drawn out into drooping points.
    private static Mesh Boughs(Color needles, float bottom, float top, float radius, int tier)
    {
        const int points = 6;
        var mesh = new MeshBuilder();
        // The turn keeps the points of successive tiers from lining up. Two sides for each point
        // make rim vertices alternate between tip and notch.
        using (mesh.At(Vector3.Zero, Rotations.Yaw(tier * 37)))
            mesh.Lathe([new(0, bottom + 0.5f), new(radius, bottom), new(0, top)], sides: 2 * points);
        return mesh.Build(shade: vertex =>
        {
            var at = vertex.Position;
            var reach = at.Horizontal().Length() / radius;
            // Adds the tier's turn back, so the cosine is 1 at tips and −1 at notches; on the axis
            // reach makes it 0. Rim tips then go out to 1.08 of the radius and drop by a tenth of
            // it, while notches draw in to 0.76 and rise as much.
            var point = reach * MathF.Cos(points * (MathF.Atan2(at.Z, at.X) + tier * 37 * Scalar.DegreesToRadians));
            var moved = at.Horizontal() * (0.92f + 0.16f * point) + Vector3.UnitY * (at.Y - 0.1f * radius * point);
            var shade = vertex.Normal.Y < 0 ? 0.6f : 0.66f + 0.3f * reach + 0.1f * point + 0.03f * tier;
            return vertex with { Position = moved, Color = needles.Shaded(shade) };
        });
    }

    // The blades take the ground's colour and its upward normal, so that they fade into it.
    private static Mesh Tuft()
    {
        const int blades = 7;
        var mesh = new MeshBuilder();
        for (var i = 0; i < blades; i++)
        {
            var turn = Rotations.Yaw(i * 137.5f);
            // The blade is placed and turned by the same yaw, so its local z points away from the
            // middle and the tip's 0.07 leans it outwards. Blades start from 0.03 to 0.3 out.
            using (mesh.At(turn.Rotate(Vector3.UnitZ) * (0.03f + 0.045f * i), turn))
            {
                var tip = new Vector3(0.03f, 0.1f + 0.12f * Lumps.Hash(i, 0), 0.07f);
                mesh.AddTriangle(
                    mesh.AddVertex(new(-0.018f, 0, 0), Vector3.UnitY, default, Color.White.Shaded(0.82f)),
                    mesh.AddVertex(tip, Vector3.UnitY, default, new Color(1.2f, 1.15f, 1)),
                    mesh.AddVertex(new(0.018f, 0, 0), Vector3.UnitY, default, Color.White.Shaded(0.82f))
                );
            }
        }

        return mesh.Build();
    }
}
