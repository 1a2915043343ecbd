/*
 * Builds the parcel and stray drone meshes, the numbered stand a parcel waits on and the markings
 * of a delivery area. The two models are static and built through Model.Of, while Stand and
 * DeliveryMarks return a Prop that keeps its id or radius and draws when it is run with a builder.
 * StandMetres sets both the plinth and ParcelHeightMetres, so the resting height of 1.78 m follows
 * a change to the plinth.
 */
using System.Globalization;

namespace Zephlin.Content.Props;

/// <summary>What the net catches, what it waits on and where it is taken.</summary>
internal static class Cargo
{
    /// <summary>The height of a parcel's centre when it is on its stand.</summary>
    public const float ParcelHeightMetres = StandMetres + ParcelMetres / 2;

    public const float ParcelMetres = 0.36f;

    private const float StandMetres = 1.6f;

    public static readonly Color DeliveryColor = Color.Hex(0x3DDC84);

    public static readonly Model Parcel = Model.Of(prop =>
    {
        // The tape is 8 mm wider than the box, so it stands 4 mm proud of the faces. The second
        // band is 4 mm lower than the first, which keeps their tops out of one plane where they
        // cross.
        const float tape = ParcelMetres + 0.008f;
        var mesh = prop.Use(Finish.Signal, Palette.Orange).Trim.BevelledBox(Vector3.Zero, new(ParcelMetres), 0.02f);
        mesh.Paint(Palette.White)
            .Box(Vector3.Zero, new(0.07f, tape, tape))
            .Box(Vector3.Zero, new(tape, tape - 0.004f, 0.07f));
        using (mesh.At(new(0, ParcelMetres / 2, 0), Rotations.Euler(90, 0, 0)))
            mesh.Paint(Palette.Black).Torus(Vector3.Zero, 0.07f, 0.012f, sides: 12, tubeSides: 4);
    });

    public static readonly Model StrayDrone = Model.Of(prop =>
    {
        var mesh = prop.Use(Finish.Signal, Palette.Red).Trim.BevelledBox(Vector3.Zero, new(0.22f, 0.16f, 0.36f), 0.05f);
        mesh.Paint(Palette.Black).Sphere(new(0, -0.03f, 0.18f), 0.05f, sides: 8);
        foreach (var motor in Structures.Corners(0.46f, 0.46f, y: 0.03f))
        {
            mesh.Paint(Palette.Black).Beam(Vector3.Zero, motor, 0.04f);
            mesh.Paint(Palette.Grey).Cylinder(motor, motor + Vector3.UnitY * 0.03f, 0.13f, 0.02f, sides: 10);
            // White rings mark the +z end, where the black sphere sits, so the drone's heading can
            // be read from its colours.
            mesh.Paint(motor.Z > 0 ? Palette.White : Palette.Red).Torus(motor, 0.16f, 0.028f, sides: 12, tubeSides: 4);
        }
    });

    /// <summary>A bright plinth that shows its target's id on every side.</summary>
    public static Prop Stand(int id) =>
        prop =>
        {
            const float width = 0.8f;
            prop.Use(Finish.Concrete, Palette.Concrete).Post(new(0, -0.3f, 0), 0.42f, 1.3f, sides: 16);
            prop.Use(Finish.Signal, Palette.Yellow).Block(Vector3.Zero, new(width, StandMetres, width), bevel: 0.04f);
            for (var heading = 0; heading < 360; heading += 90)
            {
                using (prop.At(0, 0, 0, heading))
                    prop.Text(id.ToString(CultureInfo.InvariantCulture), new(0, 1, -width / 2), 0.6f, Palette.Black);
            }
        };

    /// <summary>Lettering and low lamps round a delivery area, which leave every way into it open.</summary>
    public static Prop DeliveryMarks(float radius) =>
        prop =>
        {
            foreach (var side in Structures.BothSides)
            {
                // A side of -1 gives a yaw of 0 and a side of 1 gives 180, so the two words lie
                // opposite each other.
                using (prop.At(0, 0, 0, yaw: 90 + 90 * side))
                    prop.FloorText("ДОСТАВКА", new(0, 0, -radius * 0.48f), radius * 0.14f, Palette.White);
            }

            foreach (var foot in Structures.Around(radius + 0.4f, 12))
            {
                prop.Use(Finish.Paint, Palette.Slate).Post(foot, 0.25f, 0.1f, sides: 6);
                prop.Use(Finish.Signal, DeliveryColor).Post(foot with { Y = 0.25f }, 0.5f, 0.15f, sides: 6);
            }
        };
}
