/*
 * Models a stretch of track and three vehicles whose wheels rest on its rails. Track takes a
 * length and fits LinearProp; TankWagon and BoxWagon return a Prop that remembers its colour,
 * while Shunter is one itself. Each vehicle first calls Underframe with the axes still at ground
 * level, and then builds its body on the deck. Gauge, rail height and deck height are shared, so a
 * change to one moves track, wheels and bodies together.
 */
namespace Zephlin.Content.Props;

/// <summary>Track on level ground, and wagons that stand on it along z.</summary>
internal static class Railway
{
    /// <summary>
    /// The length of the centre beam in Underframe. It sticks out 0.5 beyond each end of the 12
    /// metre deck, so vehicles spaced by this value meet beam to beam.
    /// </summary>
    public const float WagonMetres = 13;

    private const float Gauge = 1.52f;
    private const float RailMetres = 0.18f;
    private const float DeckMetres = 1.3f;

    public static void Track(PropBuilder prop, float length)
    {
        foreach (var side in Structures.BothSides)
            prop.Use(Finish.Steel, Palette.Rust)
                .Block(new(side * Gauge / 2, 0, length / 2), new(0.09f, RailMetres, length));
        // Opened after the rails, so that they stay visible from afar and only the sleepers vanish
        // with distance.
        using var detail = prop.Detail();
        for (var z = 0.4f; z < length; z += 0.9f)
        {
            // The pitch of 90 degrees lays the upright panel flat. A length of 10 gets 11
            // sleepers, from z = 0.4 to 9.4.
            using var sleeper = prop.At(new(0, 0, z), Rotations.Euler(90, 0, 0));
            prop.Use(Finish.Marking, Color.Hex(0x54463A)).Panel(Vector3.Zero, new(2.6f, 0.3f));
        }
    }

    public static Prop TankWagon(Color color) =>
        prop =>
        {
            const float axis = DeckMetres + 1.4f;
            Underframe(prop);
            Vessels.Capsule(prop.Use(Finish.Steel, color), new(0, axis, 0), 1.5f, 11.4f);
            // The foot at 4.0 lies below the tank's crown at 2.7 + 1.5 = 4.2, which hides the
            // joint on the curve.
            prop.Post(new(0, axis + 1.3f, 0), 0.6f, 0.5f);
            foreach (var side in Structures.BothSides)
            {
                using (prop.At(0, 0, 0, yaw: 90 * side))
                    prop.Use(Finish.Paint, Palette.Black).Ladder(new(0, 0.7f, -1.55f), 3);
            }
        };

    /// <summary>Both its doors are open, one opposite the other.</summary>
    public static Prop BoxWagon(Color color) =>
        prop =>
        {
            const float height = 3;
            Underframe(prop);
            using var body = prop.At(0, DeckMetres, 0);
            foreach (var side in Structures.BothSides)
            {
                // Both walls turn the same way, but the opening runs evenly from -1.6 to 1.6, so
                // the doors still face each other.
                using (prop.At(side * 1.4f, 0, 0, yaw: 90))
                    prop.Use(Finish.Wood, color).Wall(12, height, 0.12f, new Rect(-1.6f, 0, 3.2f, 2.6f));
                prop.Use(Finish.Wood, color).Block(new(0, 0, side * 5.9f), new(2.7f, height, 0.12f));
                // The posts at ±1.66 edge the doorway. They are trim, as the wall behind them
                // already has a collider.
                foreach (var z in new[] { -6, -3.9f, -1.66f, 1.66f, 3.9f, 6 })
                    prop.Use(Finish.Paint, Palette.Black)
                        .Trim.Beam(new(side * 1.42f, 0, z), new(side * 1.42f, height, z), 0.2f, capped: false);
            }

            prop.Use(Finish.Steel, Palette.Grey).Block(new(0, height - 0.05f, 0), new(3.1f, 0.4f, 12.3f), bevel: 0.18f);
        };

    public static void Shunter(PropBuilder prop)
    {
        Underframe(prop);
        using var body = prop.At(0, DeckMetres, 0);
        // The hood spans z from -5.6 to 2.4 and the cab from 2.4 to 5.6, so they meet without a
        // gap.
        prop.Use(Finish.Steel, Palette.Green)
            .Block(new(0, 0, -1.6f), new(2, 2.2f, 8), bevel: 0.2f)
            .Block(new(0, 0, 4), new(2.8f, 3.1f, 3.2f), bevel: 0.15f);
        // Stands 0.03 proud of the hood on each side, so the two surfaces don't coincide and
        // flicker.
        prop.Use(Finish.Paint, Palette.Yellow).Trim.Box(new(0, 0.8f, -1.6f), new(2.06f, 0.3f, 8.06f));
        prop.Railing(Structures.Corners(2.7f, 11.8f), closed: true);
        prop.Use(Finish.Paint, Palette.Black).Post(new(0, 2.2f, -3), 0.7f, 0.25f);
        for (var side = 0; side < 4; side++)
        {
            // The cab is 3.2 deep and 2.8 wide, so its faces lie 1.6 and 1.4 from its centre by
            // turns.
            using (prop.At(0, 0, 4, yaw: 90 * side))
                prop.Window(new(0, 2.5f, side % 2 == 0 ? -1.6f : -1.4f), new(2.1f, 0.7f));
        }
    }

    private static void Underframe(PropBuilder prop)
    {
        prop.Use(Finish.Steel, Palette.Slate).Block(new(0, DeckMetres - 0.3f, 0), new(2.8f, 0.3f, 12));
        prop.Use(Finish.Paint, Palette.Black).Box(new(0, DeckMetres - 0.3f, 0), new(0.35f, 0.3f, WagonMetres));
        foreach (var end in Structures.BothSides)
        {
            prop.Block(new(0, 0.3f, end * 4), new(1.9f, 0.7f, 1.5f));
            using var detail = prop.Detail();
            foreach (
                var hub in Structures
                    .Corners(Gauge, 1.8f, y: RailMetres + 0.45f)
                    .Select(corner => corner + Vector3.UnitZ * end * 4)
            )
                prop.Cylinder(hub - Vector3.UnitX * 0.08f, hub + Vector3.UnitX * 0.08f, 0.45f, sides: 8);
        }
    }
}
