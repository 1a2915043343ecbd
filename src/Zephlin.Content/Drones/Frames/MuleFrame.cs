/*
 * Draws a frame with tube arms and landing skids on the shared frame base. The constructor hands
 * the base its measurements, and Draw lays down the body, the four arms, two skids and a hanging
 * rail. Arm parts are placed from the raised arm origin that DrawArms sets, while skids and rail
 * use the frame's own centre. Several literal sizes are fitted to this plan's heights, so a change
 * to Deck, Roof, Plate or MotorHeight means checking them again.
 */
using Zephlin.Content.Modelling;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>The lifter: tube arms in clamps, and skids with room for a net between them.</summary>
internal sealed class MuleFrame()
    : FrameModel(
        new()
        {
            Solid = new(420, 120, 420),
            GroundHeight = 80,
            Motor = new(160, 130),
            MotorHeight = 14,
            Deck = -12,
            Roof = 20,
            Plate = 4,
            Tail = -112,
            Belly = -44,
            Camera = new(0, 3, 132),
            Accent = Red,
            MaxPropellerInches = 9,
            MaxCameraWidth = 22,
            MaxBatteryLength = 140,
            MaxControllerWidth = 44,
            MaxNetCapacity = 2,
        }
    )
{
    private const float TubeRadius = 9;

    protected override void Draw(MeshBuilder carbon, MeshBuilder fittings)
    {
        // Outlines are right halves listed front to back, and the roof's last z has to equal
        // Plan.Tail, from which the antenna is placed. Three standoffs become six once mirrored.
        DrawBody(
            carbon,
            fittings,
            deck:
            [
                new(15, 144),
                new(24, 124),
                new(28, 78),
                new(66, 50),
                new(66, 22),
                new(50, 12),
                new(50, -12),
                new(66, -22),
                new(66, -50),
                new(30, -78),
                new(26, -114),
            ],
            roof:
            [
                new(15, 130),
                new(24, 112),
                new(26, 78),
                new(62, 50),
                new(62, 26),
                new(38, 12),
                new(38, -12),
                new(62, -26),
                new(62, -50),
                new(28, -78),
                new(24, -112),
            ],
            standoffs: [new(18, 108), new(33, 0), new(19, -104)]
        );
        DrawArms(carbon, fittings, length => DrawTubeArm(carbon, fittings, length));
        foreach (var side in Sides)
            DrawSkid(carbon, fittings, side);

        // The rail that a net hangs from.
        fittings.Paint(Graphite).BevelledBox(new(0, Plan.Belly + 2, 0), new(30, 4, 70), bevel: 1);
        // The hangers start inside the rail at -41 and end at -15, which is 1 inside the deck
        // plate that spans -16 to -12.
        foreach (var corner in Corners)
            fittings.Paint(Steel).Post(new(corner.X * 10, Plan.Belly + 3, corner.Y * 28), radius: 2.5f, height: 26);
    }

    private void DrawTubeArm(MeshBuilder carbon, MeshBuilder fittings, float length)
    {
        // Puts the tube's top 2.5 below the motor's level, leaving room for the pad.
        const float axis = -TubeRadius - 2.5f;
        carbon.Cylinder(new(0, axis, 42), new(0, axis, length), TubeRadius, sides: 16);
        // The clamp spans -25.5 to 2.5 here, or -11.5 to 16.5 in the frame, which just fits
        // between the deck's top at -12 and the roof's underside at 17.2.
        fittings.Paint(Plan.Accent).BevelledBox(new(0, axis, 62), new(25, 28, 26), bevel: 2.5f);
        fittings.Cylinder(new(0, axis, length * 0.62f), new(0, axis, length * 0.68f), TubeRadius + 0.5f, sides: 16);
        fittings.BevelledBox(new(0, axis - 1, length - 6), new(25, 21, 48), bevel: 4);
        // Ends 0.1 below the motor's level and starts 0.2 inside the block beneath it, so no gap
        // shows.
        carbon.Post(new(0, -2.2f, length), radius: 20, height: 2.1f, sides: 20);
        // Subtracting MotorHeight turns the roof's height into the arm's own: 20 - 14 = 6.
        foreach (var side in Sides)
            fittings.Screw(new(side * 6, Plan.Roof - Plan.MotorHeight, 62), radius: 3);
    }

    private void DrawSkid(MeshBuilder carbon, MeshBuilder fittings, float side)
    {
        // The 6.5 is the radius of the rubber sleeves, so they, and not the thinner rail, touch
        // the solid's bottom: the axis is at -53.5 and the sleeve reaches -60.
        var rail = new Vector3(side * 104, 6.5f - Plan.Solid.Y / 2, 0);
        carbon.Cylinder(rail with { Z = -100 }, rail with { Z = 100 }, radius: 5);
        foreach (var end in Sides)
        {
            var foot = rail with { Z = end * 52 };
            // The strut's upper end is at -15, inside the deck plate.
            carbon.Cylinder(new(side * 56, Plan.Deck - 3, end * 36), foot, radius: 4.5f);
            fittings.Paint(Plan.Accent).BevelledBox(foot + Vector3.UnitY, new(14, 14, 18), bevel: 3);
            fittings.Paint(Rubber).Cylinder(rail with { Z = end * 80 }, rail with { Z = end * 106 }, radius: 6.5f);
        }
    }
}
