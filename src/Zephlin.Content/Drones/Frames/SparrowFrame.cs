/*
 * Draws a small plate-armed frame by handing its measurements to the frame base and its outlines
 * to the shared body and arm methods. It leaves MaxNetCapacity at 0, so the base gives it no
 * gadget mount.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Drones;

/// <summary>The three-inch trainer: short plate arms and a small open body.</summary>
internal sealed class SparrowFrame()
    : FrameModel(
        new()
        {
            Solid = new(160, 50, 160),
            GroundHeight = 45,
            Motor = new(58, 52),
            MotorHeight = -13,
            Deck = -12,
            Roof = 9,
            Plate = 2,
            Tail = -50,
            Camera = new(0, -2, 46),
            Accent = Workshop.Cyan,
            MaxPropellerInches = 3,
            MaxCameraWidth = 14,
            MaxBatteryLength = 55,
            MaxControllerWidth = 24,
        }
    )
{
    protected override void Draw(MeshBuilder carbon, MeshBuilder fittings)
    {
        // Right halves, front to back. The roof must end at Plan.Tail, here -50, and it stops at
        // 43, short of the camera at 46.
        DrawBody(
            carbon,
            fittings,
            deck:
            [
                new(9, 56),
                new(14, 46),
                new(14, 26),
                new(19, 16),
                new(19, -16),
                new(13, -28),
                new(15, -46),
                new(10, -52),
            ],
            roof:
            [
                new(10, 43),
                new(15, 33),
                new(15, 24),
                new(12, 16),
                new(12, -30),
                new(15, -38),
                new(15, -46),
                new(10, -50),
            ],
            standoffs: [new(11, 30), new(11, -42)]
        );
        // The motors lie about 77.9 from the centre, which is the length each arm receives.
        DrawArms(carbon, fittings, length => DrawPlateArm(carbon, fittings, length, width: 9, pad: 10.5f));
    }
}
