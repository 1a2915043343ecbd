/*
 * Builds crags, boulders and a waterfall from random offsets around simple curves. Crag and
 * Boulder only supply a profile of (radius, y) points; Hew turns it into jittered rings and joins
 * them with flat facets, solid triangle by triangle. Waterfall bends a sheet along a curve and
 * sets spray and foam where it lands. The numbers come from the builder's seeded Random, in order,
 * so one more draw reshapes what the same builder makes later.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>Bare stone, and the water that falls over it. No two rocks come out alike.</summary>
internal static class Rocks
{
    public static readonly Color Stone = Color.Hex(0xB0ACA4);

    private const float BedMetres = 9;

    private static readonly Color Moss = Color.Hex(0x7C9650);
    private static readonly Color Sandstone = Color.Hex(0xC0AE92);

    /// <summary>A pillar of bedded rock with a mossy top. A row of them makes a cliff.</summary>
    public static Prop Crag(float radius, float height) =>
        prop =>
        {
            // Hew leaves the underside open, so the profile starts 4 metres down, where the ground
            // hides it.
            List<Vector2> profile = [new(radius * 1.2f, -4)];
            // The first step is skipped, as the foot stands in for it. Halfway up a crag of radius
            // 10 the ring measures 10 * (0.97 ± 0.09), or 8.8 to 10.6. Each ring sits 1 metre
            // below its step, which leaves room for a sloping shoulder under the top.
            foreach (var y in Structures.Steps(height, BedMetres)[1..])
                profile.Add(new(radius * (1.12f - 0.3f * y / height + 0.09f * Jitter(prop)), y - 1));
            Hew(
                prop,
                [.. profile, new(radius * 0.55f, height), new(0, height + 0.3f)],
                sides: 7,
                roughness: 1.1f,
                Moss
            );
        };

    public static Prop Boulder(float radius) =>
        prop =>
            Hew(
                prop,
                [
                    new(radius * 0.8f, -radius),
                    new(radius, radius * 0.3f),
                    new(radius * 0.62f, radius * 0.85f),
                    new(0, radius),
                ],
                sides: 6,
                roughness: radius * 0.2f,
                Stone
            );

    /// <summary>A sheet of water that leaps towards −z from a lip over the origin and lands at the origin's height.</summary>
    public static Prop Waterfall(float width, float drop) =>
        prop =>
        {
            const float leap = 13;
            prop.Use(Finish.Cascade, Color.Hex(0xE4F4F6)).Shell(mesh => mesh.Surface(columns: 6, rows: 12, PointAt));
            foreach (var x in Structures.Bays(width * 1.15f, 9))
            {
                // Follows the landing line of the sheet: PointAt's 0.25 * x * x, with x from -1 to
                // 1, equals (x / width) squared here. The middle lands 13 metres out, the edges
                // less.
                var foot = new Vector3(x, -0.3f, -leap * (1 - MathF.Pow(x / width, 2)) + 0.8f * Jitter(prop));
                prop.Use(Finish.Cascade, Color.White).Sphere(foot, 1.7f + 0.6f * Jitter(prop), sides: 8);
                using (prop.At(foot.X * 0.7f, 0, foot.Z - 4 + 3 * Jitter(prop), yaw: 180 * Jitter(prop)))
                {
                    var rim = Structures.Corners(13, 13);
                    prop.Use(Finish.Foam, Color.White.WithAlpha(0.75f))
                        .Trim.Quad(rim[0], rim[1], rim[2], rim[3], new Rect(0, 0, 1, 1));
                }
            }

            Vector3 PointAt(float across, float up)
            {
                var (x, flown) = (2 * across - 1, 1 - up);
                // The high power keeps the water level at first and then drops it steeply: halfway
                // out, 0.5 to the power 3.5 is 0.09, so only 9 percent of the drop is behind it.
                // The factor 1.01 below carries the sheet slightly under the landing height.
                var fallen = MathF.Pow(flown, 3.5f);
                return new(
                    x * width / 2 * (1 + 0.15f * fallen),
                    drop * (1 - fallen * 1.01f),
                    -leap * flown * (1 - 0.25f * x * x)
                );
            }
        };

    // Turns a profile of (radius, y) points like a lathe, but knocks every corner out of true and leaves the facets flat.
    private static void Hew(PropBuilder prop, Vector2[] profile, int sides, float roughness, Color top)
    {
        var turn = Rotations.Yaw(prop.Random.Next(360));
        // Every ring reuses these corners, scaled by 0.84 to 1.16, so ridges run up the whole
        // rock.
        var outline = Array.ConvertAll(
            Structures.Around(1, sides),
            corner => turn.Rotate(corner) * (1 + 0.16f * Jitter(prop))
        );
        var rings = Array.ConvertAll(profile, RingAt);
        prop.Use(Finish.Rock, Color.White)
            .Shell(mesh =>
            {
                foreach (var (lower, upper) in rings.Spans())
                {
                    // Drawn once for each pair of rings, so that a bed has one colour all the way
                    // round.
                    var bed = Color.Lerp(Stone, Sandstone, prop.Random.NextSingle()).Shaded(1 + 0.05f * Jitter(prop));
                    foreach (var (i, next) in Enumerable.Range(0, sides).ToArray().Spans(closed: true))
                    {
                        Facet(mesh, bed, lower[i], upper[next], lower[next]);
                        // At a tip of radius 0 the upper corners coincide, and this triangle would
                        // have no area and no normal.
                        if (upper[i] != upper[next])
                            Facet(mesh, bed, lower[i], upper[i], upper[next]);
                    }
                }
            });

        // A radius of 0 gets no roughness, which keeps the tip a single point and lets the exact
        // comparison above work.
        Vector3[] RingAt(Vector2 point) =>
            Array.ConvertAll(
                outline,
                corner =>
                    corner * point.X
                    + Vector3.UnitY * point.Y
                    + new Vector3(Jitter(prop), Jitter(prop), Jitter(prop)) * (point.X > 0 ? roughness : 0)
            );

        // The order of the corners sets the normal's direction, so swapping two would lose the top
        // colour. A normal above 0.8 means a slope under about 37 degrees.
        void Facet(MeshBuilder mesh, Color bed, Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Paint(Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y > 0.8f ? top : bed).Face(a, b, c);
    }

    /// <summary>
    /// From -1 up to, but not including, 1.
    /// </summary>
    private static float Jitter(PropBuilder prop) => 2 * prop.Random.NextSingle() - 1;
}
