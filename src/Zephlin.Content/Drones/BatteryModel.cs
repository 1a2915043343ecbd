/*
 * Builds a battery's mesh from its size, cell count and colours. Create lays a pad on the roof,
 * then moves the origin to the pack's centre and calls the drawing methods there, so their
 * coordinates count from that centre. X runs across the pack, Y up and Z to the front. Wrap, label
 * and straps each stand out a little beyond the one before, which keeps the outer ones visible.
 */
using System.Globalization;
using Zephlin.Content.Modelling;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>A strapped pack with its capacity printed on it, lying on the roof with its leads to the rear.</summary>
internal sealed record BatteryModel(int Capacity, Vector3 Size, int Cells, Color Wrap, Color Label)
{
    private const float Pad = 1.5f;

    // For each digit, the strokes that it lights: bit 0 is the top one, then clockwise, and bit 6 is the middle.
    private static ReadOnlySpan<byte> DigitStrokes => [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    public Template<SceneObject> Create()
    {
        var model = NewModel();
        model.Paint(Rubber).Box(new(0, Pad / 2, 0), new(Size.X * 0.7f, Pad, Size.Z * 0.8f));
        using (model.At(new(0, Pad + Size.Y / 2, 0)))
        {
            DrawPack(model);
            foreach (var end in Sides)
                DrawStrap(model, z: end * Size.Z * 0.32f);
            DrawLeads(model);
        }

        return PlainPart("Battery", model.Build());
    }

    private void DrawPack(MeshBuilder model)
    {
        // The stack of cells is 2 lower than the pack, so the wrap covers it. A height of 46 with
        // 6 cells makes each 7.33 high, with centres from -18.33 to 18.33.
        var cell = (Size.Y - 2) / Cells;
        for (var i = 0; i < Cells; i++)
            model
                .Paint(Steel.Shaded(0.75f))
                .BevelledBox(new(0, (i - (Cells - 1) / 2f) * cell, 0), new(Size.X - 3, cell, Size.Z), 1.2f);

        // This is 4 shorter than the cells, so 2 of them shows at each end.
        model.Paint(Wrap).BevelledBox(Vector3.Zero, Size with { Z = Size.Z - 4 }, bevel: 2.2f);
        // The label stands 0.2 out from the wrap on each face. The digits are placed by the same
        // 0.2, so change both together.
        model.Paint(Label).BevelledBox(Vector3.Zero, new(Size.X + 0.4f, Size.Y + 0.4f, Size.Z * 0.52f), bevel: 2.2f);
        foreach (var side in Sides)
        {
            using (model.At(new(side * (Size.X / 2 + 0.2f), 0, 0), Rotations.Yaw(-90 * side)))
                DrawCapacity(model.Paint(Wrap));
        }

        // A lightning bolt on top.
        using (model.At(new(0, Size.Y / 2, 0), scale: new Vector3(Size.X * 0.3f, 1, Size.Z * 0.18f)))
            model
                .Paint(Wrap)
                .Extrude(
                    [
                        new(0.4f, 1),
                        new(-0.7f, -0.15f),
                        new(-0.05f, -0.15f),
                        new(-0.4f, -1),
                        new(0.7f, 0.15f),
                        new(0.05f, 0.15f),
                    ],
                    0,
                    0.45f
                );
    }

    private void DrawCapacity(MeshBuilder model)
    {
        // Capacity must not be negative: a minus sign would give the index -3 into DigitStrokes
        // and throw.
        var digits = Capacity.ToString(CultureInfo.InvariantCulture);
        // All measures of a digit follow from the pitch. A pack 140 long has a pitch of 14, so the
        // digits of 5000 are centred at -21, -7, 7 and 21.
        var pitch = Size.Z * 0.1f;
        var half = new Vector2(pitch * 0.27f, pitch * 0.6f);
        var stroke = pitch * 0.22f;
        // The extra stroke in both bars makes their ends overlap, which fills the corners of a
        // digit.
        var level = new Vector3(2 * half.X + stroke, stroke, 0.5f);
        var upright = new Vector3(stroke, half.Y + stroke, 0.5f);
        // These follow the order of the bits in DigitStrokes, as multiples of half, so neither can
        // be reordered alone.
        ReadOnlySpan<Vector2> places =
        [
            new(0, 1),
            new(1, 0.5f),
            new(1, -0.5f),
            new(0, -1),
            new(-1, -0.5f),
            new(-1, 0.5f),
            new(0, 0),
        ];
        for (var i = 0; i < digits.Length; i++)
        for (var bit = 0; bit < places.Length; bit++)
        {
            var center = places[bit] * half + Vector2.UnitX * (i - (digits.Length - 1) / 2f) * pitch;
            if ((DigitStrokes[digits[i] - '0'] >> bit & 1) != 0)
                model.Box(new Vector3(center, 0), places[bit].X == 0 ? level : upright);
        }
    }

    private void DrawStrap(MeshBuilder model, float z)
    {
        var width = Size.Z * 0.13f;
        // Centred 2 below the pack's middle, the strap rises 0.9 above the pack and reaches 4.9
        // below it. That is past the pad of 1.5, so it goes through the roof.
        model.Paint(Rubber).BevelledBox(new(0, -2, z), new(Size.X + 1.8f, Size.Y + 5.8f, width), bevel: 1.2f);
        model.Paint(Steel).BevelledBox(new(Size.X * 0.22f, Size.Y / 2 + 1, z), new(3, 1.6f, width + 1), bevel: 0.5f);
    }

    private void DrawLeads(MeshBuilder model)
    {
        // Wider packs get thicker leads, and the plug grows with them: a width of 50 gives 0.6 +
        // 1.4 = 2.
        var gauge = 0.6f + Size.X * 0.028f;
        var rear = new Vector3(0, Size.Y * 0.28f, -Size.Z / 2);
        var plug = new Vector3(Size.X / 2 + gauge, -Size.Y / 2 + gauge, rear.Z - gauge * 5);
        foreach (var side in Sides)
        {
            var from = rear with { X = side * gauge * 2 };
            var to = plug + Vector3.UnitZ * side * gauge * 1.3f;
            model.Paint(side > 0 ? Red : Rubber);
            model.Wire(from, from + new Vector3(0, 3, -gauge * 8), to + Vector3.UnitY * Size.Y, to, gauge);
        }

        // The housing is 7 gauges high and centred 2 below the plug point, so its top is 1.5
        // gauges above that point and the wires end inside it.
        model
            .Paint(Yellow)
            .BevelledBox(plug - Vector3.UnitY * gauge * 2, new Vector3(3.4f, 7, 6) * gauge, gauge * 0.6f);
    }
}
