/*
 * Draws two kinds of hangar, centred on the origin, as Props that keep their size, colour and
 * number. Both build an end wall once in local coordinates and place it twice with prop.At, turned
 * so that local -z points outwards. Door openings are left out of the wall shapes, and DoorFrame
 * then edges them inside the same placement, so it must be called before that scope ends.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>Hangars with a door at each end, to be flown through along z.</summary>
internal static class Hangars
{
    private const float DoorMetres = 7;
    private const float WallMetres = 0.25f;

    public static Prop Arched(float width, float length, Color color, string number) =>
        prop =>
        {
            const int facets = 14;
            var (radius, half) = (width / 2, length / 2);
            var arch = Polygons.Arc(Vector2.Zero, radius, 0, 180, facets);
            // The vault has an outer skin and one 0.1 m further in; reversing u makes the inner
            // skin face the inside.
            prop.Use(Finish.Cladding, color)
                .Shell(mesh =>
                    mesh.Surface(1, facets, (u, v) => Vault(radius, u, v))
                        .Surface(1, facets, (u, v) => Vault(radius - 0.1f, 1 - u, v))
                );

            prop.Use(Finish.Paint, Palette.Slate);
            // Ribs stand in the middle of bays of at least 5 m, so a length of 32 gives 6 bays of
            // 5.33 m and no rib touches an end wall.
            foreach (var z in Structures.Bays(length, (int)(length / 5)))
            foreach (var (from, to) in arch.Spans())
                prop.Strut(new(from * 0.975f, z), new(to * 0.975f, z), 0.3f);

            foreach (var end in Structures.BothSides)
            {
                using var wall = prop.At(0, 0, end * half, yaw: 90 + 90 * end);
                var door = new Vector2(radius * 0.62f, DoorMetres);
                // The outline goes over the arch from right to left, then back along the ground
                // and round the door, which makes the doorway a notch and not a hole. The door's
                // top corners must lie under the arch, which needs a width of about 18 m or more.
                Vector2[] outline = [.. arch, new(-door.X, 0), new(-door.X, door.Y), door, new(door.X, 0)];
                prop.Use(Finish.Cladding, Palette.White).Shell(mesh => mesh.Prism(outline, 0, WallMetres));
                foreach (var (from, to) in arch.Spans())
                    prop.Use(Finish.Paint, Palette.Orange).Beam(new(from, 0), new(to, 0), 0.8f, 0.45f);
                DoorFrame(prop, door);
                // The number fills the space over the door: a radius of 12 puts it at 9.5 m with a
                // size of 2.25. A radius of 7 would leave it no size.
                prop.Text(number, new(0, (DoorMetres + radius) / 2, 0), (radius - DoorMetres) * 0.45f, Palette.Slate);
            }

            Vector3 Vault(float reach, float along, float over) =>
                new(reach * MathF.Cos(over * MathF.PI), reach * MathF.Sin(over * MathF.PI), (along - 0.5f) * length);
        };

    /// <summary>Its high side windows are open too.</summary>
    public static Prop Gabled(float width, float length, Color color, string number) =>
        prop =>
        {
            const float eaves = 8.6f;
            const float rise = 4;
            Rect[] windows = [.. Structures.Bays(length, 5).Select(x => new Rect(x - 2, 4.2f, 4, 2.2f))];
            foreach (var side in Structures.BothSides)
            {
                using (prop.At(side * width / 2, 0, 0, yaw: 90))
                {
                    // The side walls are shorter by one wall thickness and the end walls wider by
                    // one, so that they meet at the corners without overlapping.
                    prop.Use(Finish.Cladding, color).Wall(length - WallMetres, eaves, WallMetres, windows);
                    prop.Use(Finish.Concrete, Palette.Concrete).Block(Vector3.Zero, new(length + 0.5f, 1, 0.5f));
                }

                using var wall = prop.At(0, 0, side * length / 2, yaw: 90 + 90 * side);
                var door = new Vector2(width * 0.32f, DoorMetres);
                prop.Use(Finish.Cladding, color)
                    .Wall(width + WallMetres, eaves, WallMetres, new Rect(-door.X, 0, 2 * door.X, door.Y));
                Vector2[] gable = [new(-width / 2, eaves), new(0, eaves + rise), new(width / 2, eaves)];
                prop.Use(Finish.Cladding, Palette.White)
                    .Shell(mesh => mesh.Prism(gable, -WallMetres / 2, WallMetres / 2));
                DoorFrame(prop, door);
                prop.Text(number, new(0, eaves + rise * 0.42f, -WallMetres / 2), rise * 0.5f, Palette.Slate);
            }

            prop.Use(Finish.Cladding, Palette.Silver).GableRoof(width, length, eaves, rise);
            prop.Use(Finish.Paint, Palette.Slate);
            // Cutting off both ends leaves the inner edges of the five window bays. For a length
            // of 40 the frames stand at -12, -4, 4 and 12, between windows centred at -16, -8, 0,
            // 8 and 16.
            foreach (var z in Structures.Steps(length, length / 5)[1..^1].Select(step => step - length / 2))
            {
                prop.Truss(new(-width / 2 + 0.3f, eaves - 1.1f, z), new(width / 2 - 0.3f, eaves - 1.1f, z), depth: 1);
                prop.Strut(new(0, eaves - 0.1f, z), new(0, eaves + rise, z), 0.14f);
                foreach (var side in Structures.BothSides)
                    prop.Block(new(side * (width / 2 - 0.35f), 0, z), new(0.4f, eaves - 0.1f, 0.3f));
            }
        };

    private static void DoorFrame(PropBuilder prop, Vector2 door)
    {
        // The lintel reaches 0.1 m below door.Y, where the yellow jambs end. The jambs also take
        // 0.2 m from each side, so the clear opening is slightly smaller than the door.
        prop.Use(Finish.Paint, Palette.Slate).Box(new(0, door.Y + 0.15f, 0), new(2 * door.X + 0.8f, 0.5f, 0.8f));
        foreach (var side in Structures.BothSides)
            prop.Use(Finish.Paint, Palette.Yellow).Block(new(side * door.X, 0, 0), new(0.4f, door.Y - 0.1f, 0.7f));
    }
}
