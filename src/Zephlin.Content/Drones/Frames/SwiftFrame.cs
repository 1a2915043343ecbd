/*
 * Draws a longer plate-armed frame that can also carry a net. The base turns the plan into
 * collider and mounts, and Draw gives the shared methods this frame's outlines and arm sizes
 * before adding a finned box on the deck. Belly is exactly 14 above the solid's bottom, the least
 * the plan allows, so lowering it or making Solid shallower breaks that rule.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Drones;

/// <summary>The five-inch frame: a long, narrow body on thick arms.</summary>
internal sealed class SwiftFrame()
    : FrameModel(
        new()
        {
            Solid = new(220, 60, 220),
            GroundHeight = 50,
            Motor = new(84, 72),
            MotorHeight = -11,
            Deck = -10,
            Roof = 18,
            Plate = 3,
            Tail = -78,
            Belly = -16,
            Camera = new(0, 3, 72),
            Accent = Workshop.Orange,
            MaxPropellerInches = 5,
            MaxCameraWidth = 19,
            MaxBatteryLength = 95,
            MaxControllerWidth = 32,
            MaxNetCapacity = 1,
        }
    )
{
    protected override void Draw(MeshBuilder carbon, MeshBuilder fittings)
    {
        // The roof's last z matches Plan.Tail, from which the antenna is placed. Four standoffs
        // become eight posts.
        DrawBody(
            carbon,
            fittings,
            deck:
            [
                new(12, 84),
                new(18, 72),
                new(18, 48),
                new(15, 38),
                new(25, 22),
                new(25, -22),
                new(15, -40),
                new(19, -72),
                new(13, -80),
            ],
            roof:
            [
                new(12, 70),
                new(19, 58),
                new(19, 48),
                new(15, 40),
                new(19, 28),
                new(19, -28),
                new(14, -44),
                new(19, -64),
                new(19, -73),
                new(13, -78),
            ],
            standoffs: [new(14.5f, 54), new(15, 24), new(15, -24), new(14.5f, -69)]
        );
        DrawArms(carbon, fittings, length => DrawPlateArm(carbon, fittings, length, width: 13, pad: 15.5f));

        // The video transmitter, with its cooling fins.
        fittings.Paint(Workshop.Graphite).BevelledBox(new(0, Plan.Deck + 4, -48), new(22, 8, 26), bevel: 1);
        // Seven fins, from -9 to 9. They stand on the box's top at 8 above the deck and end at 12,
        // well under the roof.
        for (var x = -9; x <= 9; x += 3)
            fittings.Paint(Workshop.Steel).Box(new(x, Plan.Deck + 10, -48), new(1, 4, 22));
    }
}
