/*
 * Gives FrameModel a plan of measures and limits, and fills two meshes, one for carbon and one for
 * fittings. Draw passes the plates and standoffs to DrawBody, then hands DrawArms a callback that
 * runs DrawDuct with an arm's length. DrawDuct works along +Z, from the arm's root at 0 to the
 * motor's place at that length.
 */
using Zephlin.Content.Modelling;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>The guarded frame: each propeller turns in a duct, and the body rides on top of them.</summary>
internal sealed class BumblebeeFrame()
    : FrameModel(
        new()
        {
            Solid = new(210, 60, 210),
            GroundHeight = 50,
            Motor = new(52, 52),
            MotorHeight = -23,
            Deck = 7,
            Roof = 28,
            Plate = 2,
            Tail = -62,
            Camera = new(0, 17, 68),
            Accent = Yellow,
            MaxPropellerInches = 3.5f,
            MaxCameraWidth = 14,
            MaxBatteryLength = 65,
            MaxControllerWidth = 24,
        }
    )
{
    // Up the outside, over the flared lip and down the throat.
    private static readonly Vector2[] Duct =
    [
        new(46, -2),
        new(48.5f, -2),
        new(49.5f, 12),
        new(51, 24),
        new(50.8f, 27),
        new(49, 28),
        new(47, 25),
        new(46, 19),
        new(46, -2),
    ];

    protected override void Draw(MeshBuilder carbon, MeshBuilder fittings)
    {
        // The outlines list points with positive x only, from nose to tail. A standoff must lie
        // within both plates: at z 50, deck and roof each reach about 13.6 to the side, and the
        // standoff is at 10.
        DrawBody(
            carbon,
            fittings,
            deck:
            [
                new(9, 78),
                new(14, 66),
                new(13, 26),
                new(22, 10),
                new(22, -10),
                new(13, -26),
                new(14, -58),
                new(10, -64),
            ],
            roof:
            [
                new(10, 66),
                new(14, 54),
                new(12, 36),
                new(16, 24),
                new(16, -24),
                new(12, -38),
                new(14, -58),
                new(10, -62),
            ],
            standoffs: [new(10, 50), new(12, 19), new(12, -19), new(10, -54)]
        );
        DrawArms(carbon, fittings, length => DrawDuct(carbon, fittings, length));
    }

    private void DrawDuct(MeshBuilder carbon, MeshBuilder fittings, float length)
    {
        carbon.Box(new(0, -2, length / 2), new(10, 3.6f, length));
        using (carbon.At(new(0, 0, length)))
        {
            // The hub is slightly thicker than the arm, 0.2 below and 0.1 above, so their faces do
            // not coincide.
            carbon.Post(new(0, -4, 0), radius: 11.5f, height: 3.9f, sides: 16);
            // A spoke runs from 8 to 48 out from the hub's centre. It starts inside the hub's
            // radius of 11.5 and ends under the duct's wall, which begins at 46.
            carbon.Around(4, () => carbon.Box(new(0, -2, 28), new(5, 3, 40)));
        }

        // Each builder has its own origin, so the fittings must be moved to the motor separately.
        using (fittings.At(new(0, 0, length)))
        {
            fittings.Paint(Graphite).Lathe(Duct, sides: 36);
            // The lip reaches 50.4 + 2.4 = 52.8 from the motor. With the motor 52 off the middle
            // that makes 104.8, just within half of Solid's 210, so a wider lip needs a wider
            // Solid.
            fittings.Paint(Plan.Accent).Torus(new(0, 23, 0), radius: 50.4f, tubeRadius: 2.4f, sides: 36, tubeSides: 8);
            fittings.Torus(new(0, -1, 0), radius: 48, tubeRadius: 1.4f, sides: 36, tubeSides: 6);
            fittings.Paint(Rubber).Post(new(0, -7, 0), radius: 7, height: 3);
        }
    }
}
