/*
 * Draws two bridges from beams, blocks, struts and trusses. Each method returns a delegate that
 * holds the span and rise, and nothing is drawn until it is called with a builder. Both work out a
 * curve as a row of points, then join each point to the next. A finish set by Use holds for the
 * calls after it, so their order decides the materials.
 */
namespace Zephlin.Content.Props;

/// <summary>Bridges along x, whose ends rest at the origin's height.</summary>
internal static class Bridges
{
    /// <summary>How far a steel arch's roadway lies above its ends.</summary>
    public const float DeckMetres = 0.9f;

    /// <summary>A road on two trussed ribs, which spring from a rise below it.</summary>
    public static Prop SteelArch(float span, float rise) =>
        prop =>
        {
            const float width = 8;
            const float ribDepth = 2.4f;
            const float ramp = 7;
            // The ribs take the middle three quarters: a span of 60 gives stations over 45, moved
            // back by 22.5 to centre them.
            float[] stations = [.. Structures.Steps(span * 0.75f, 4.5f).Select(x => x - span * 0.375f)];
            prop.Use(Finish.Concrete, Palette.Concrete).Block(new(0, DeckMetres - 1, 0), new(span, 1, width + 1));
            foreach (var side in Structures.BothSides)
            {
                var (z, end) = (side * width / 2, side * span / 2);
                // The ramp's centre line starts half its thickness below the deck, so their tops
                // meet. The pier ends at -0.1, the underside of the slab.
                prop.Use(Finish.Concrete, Palette.Concrete)
                    .Beam(new(end, DeckMetres - 0.5f, 0), new(end + side * ramp, -0.6f, 0), width + 0.9f, 1)
                    .Block(new(end - side * 4, -rise, 0), new(5, rise - 0.1f, width + 0.6f));
                prop.Use(Finish.Paint, Palette.Red)
                    .Beam(new(-span / 2, -0.5f, z), new(span / 2, -0.5f, z), 0.5f, 0.9f)
                    .Truss(
                        new(-span / 2, DeckMetres + 0.06f, z),
                        new(span / 2, DeckMetres + 0.06f, z),
                        depth: 1.2f,
                        bar: 0.14f
                    );
                foreach (var (from, to) in stations.Select(x => RibAt(x, z)).ToArray().Spans())
                {
                    var down = -Vector3.UnitY * ribDepth;
                    prop.Beam(from, to, 0.7f).Beam(from + down, to + down, 0.7f).Strut(from, to + down, 0.3f);
                    prop.Strut(from + down, new(from.X, -0.5f, z), 0.4f);
                }
            }

            foreach (var x in stations)
                prop.Strut(RibAt(x, -width / 2), RibAt(x, width / 2), 0.35f);
            prop.Use(Finish.Asphalt, Palette.Asphalt).Trim.Face(Structures.Corners(span, width - 1, DeckMetres));
            foreach (var x in Structures.Bays(span, 12))
            {
                using (prop.At(x, DeckMetres, 0))
                    prop.Use(Finish.Marking, Palette.White).Trim.Face(Structures.Corners(3, 0.18f));
            }

            // A parabola, 1.4 below the origin at x = 0 and lower by the full rise at the last
            // station, where the ratio is 1.
            Vector3 RibAt(float x, float z) => new(x, -1.4f - rise * float.Pow(x / stations[^1], 2), z);
        };

    /// <summary>A humpbacked bridge of planks on two trestles.</summary>
    public static Prop Timber(float span, float rise) =>
        prop =>
        {
            const float width = 4;
            // step * (2 - step) is 0 at both ends and 1 in the middle. Taking off half the beam's
            // thickness puts the planks' top at 0 and at the full rise there.
            Vector3[] line =
            [
                .. Structures
                    .Steps(2, 0.2f)
                    .Select(step => new Vector3((step - 1) * span / 2, rise * step * (2 - step) - 0.15f, 0)),
            ];
            foreach (var (from, to) in line.Spans())
            {
                prop.Use(Finish.Wood, Palette.Timber).Beam(from, to, width, 0.3f);
                foreach (var edge in Structures.BothSides.Select(side => Vector3.UnitZ * side * width / 2))
                    prop.Use(Finish.Wood, Palette.Rust).Truss(from + edge, to + edge, depth: 1.3f, bar: 0.2f);
            }

            // The steps above don't depend on the span, so these indices hold for any span;
            // another step size would move the trestles.
            foreach (var head in new[] { line[3], line[^4] })
            {
                var near = head with { Z = -width / 2 + 0.3f };
                var far = head with { Z = width / 2 - 0.3f };
                prop.Cylinder(prop.Ground(head.X, -width / 2) - Vector3.UnitY, near, 0.25f, sides: 6)
                    .Cylinder(prop.Ground(head.X, width / 2) - Vector3.UnitY, far, 0.25f, sides: 6)
                    .Strut(near, far with { Y = -1, Z = width / 2 - 0.1f }, 0.18f);
            }
        };
}
