using System.Globalization;
using Zephlin.Content.Modelling;
using Zephlin.Content.Props;

namespace Zephlin.Content.Maps.Courses;

/// <summary>Models gates, upright about the middle of the opening, with their numbers towards the pilot.</summary>
internal static class GateModels
{
    private const float Border = 0.7f;
    private const float Depth = 0.2f;
    private const float TubeRadius = 0.3f;
    private const int RingSegments = 8;
    private const float DigitMetres = 1.45f;
    private const float BoardMetres = 1.9f;

    /// <param name="caption">Marks the start or the finish.</param>
    public static void Add(PropBuilder prop, Gate gate, int number, string? caption, Color color)
    {
        var half = gate.Opening / 2;
        switch (gate.Shape)
        {
            case GateShape.Frame:
                Frame(prop, half, color, caption, hasSill: gate.Center.Y - half.Y - (gate.Floor ?? 0) > Border / 2);
                Leg(prop, gate, -half.X - Border / 2, -half.Y);
                Leg(prop, gate, half.X + Border / 2, -half.Y);
                break;
            case GateShape.Ring:
                Ring(prop, half.X, color);
                Leg(prop, gate, 0, -half.Y - TubeRadius);
                break;
            default:
                DiveRing(prop, half.X, gate.StayMetres, color);
                break;
        }

        var boardFoot = gate.Shape switch
        {
            GateShape.Frame => new Vector3(0, half.Y + Border, 0),
            GateShape.Ring => new Vector3(0, half.Y + 1.5f * TubeRadius, 0),
            _ => new Vector3(0, 0, half.Y + TubeRadius),
        };
        Board(prop, boardFoot, number.ToString(CultureInfo.InvariantCulture));
    }

    private static void Frame(PropBuilder prop, Vector2 half, Color color, string? caption, bool hasSill)
    {
        var width = 2 * (half.X + Border);
        prop.Use(Finish.Signal, color).Block(new(0, half.Y, 0), new(width, Border, Depth), bevel: 0.05f);
        if (hasSill)
            prop.Block(new(0, -half.Y - Border / 2, 0), new(width, Border / 2, Depth), bevel: 0.05f);

        foreach (var side in Structures.BothSides)
        {
            var x = side * (half.X + Border / 2);
            prop.SolidBox(new(x, 0, 0), new(Border, 2 * half.Y, Depth));
            if (caption is null)
                Chequers(prop, x, half.Y, columns: 1, rows: 5, color);
            else
                Chequers(prop, x, half.Y, columns: 2, rows: (int)(4 * half.Y / Border), Palette.Black);
        }

        if (caption is not null)
            prop.Text(caption, new(0, half.Y + Border / 2, -Depth / 2), Border * 0.7f, Palette.Black);
    }

    private static void Chequers(PropBuilder prop, float x, float halfHeight, int columns, int rows, Color color)
    {
        var cell = new Vector3(Border / columns, 2 * halfHeight / rows, Depth);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var center = new Vector3(x - Border / 2 + (column + 0.5f) * cell.X, (row + 0.5f) * cell.Y - halfHeight, 0);
            var along = Vector3.UnitY * cell.Y / 2;
            prop.Use(Finish.Signal, (row + column) % 2 == 0 ? color : Palette.White)
                .Trim.Beam(center - along, center + along, cell.X, Depth, capped: false);
        }
    }

    private static void Ring(PropBuilder prop, float radius, Color color)
    {
        for (var i = 0; i < RingSegments; i++)
        {
            var from = 360f * (i - 0.5f) / RingSegments;
            var to = 360f * (i + 0.5f) / RingSegments;

            var arc = Polygons.Arc(Vector2.Zero, radius + TubeRadius, from, to, steps: 4);
            Vector3[] points = [.. arc.Select(point => new Vector3(point, 0))];
            prop.Use(Finish.Signal, i % 2 == 0 ? color : Palette.White)
                .Trim.Surface(5, 3, (around, along) => OnRing(float.Lerp(from, to, along), around));
            prop.SolidCylinder(points[0], points[2], TubeRadius).SolidCylinder(points[2], points[4], TubeRadius);
        }

        Vector3 OnRing(float degrees, float around)
        {
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var section = new Vector3(radius + TubeRadius * (1 + cos), 0, TubeRadius * sin);
            return Rotations.Euler(0, 0, degrees).Rotate(section);
        }
    }

    private static void DiveRing(PropBuilder prop, float radius, float stayMetres, Color color)
    {
        using (prop.At(Vector3.Zero, Rotations.Euler(90, 0, 0)))
            Ring(prop, radius, color);
        for (var heading = 45; heading < 360; heading += 90)
        {
            using (prop.At(0, 0, 0, heading))
                prop.Use(Finish.Signal, Palette.Slate)
                    .Strut(new(0, 0, radius + TubeRadius), new(0, 0, stayMetres), 0.14f);
        }
    }

    private static void Leg(PropBuilder prop, Gate gate, float x, float top)
    {
        var floor = gate.Floor is { } height ? height - gate.Center.Y : prop.Ground(x, 0).Y;
        prop.Use(Finish.Signal, Palette.Slate).Block(new(x, floor - 0.2f, 0), new(0.9f, 0.32f, 1.3f), bevel: 0.05f);
        if (top > floor + 0.1f)
            prop.Post(new(x, floor, 0), top - floor, radius: 0.09f + (top - floor) * 0.006f);
    }

    private static void Board(PropBuilder prop, Vector3 foot, string number)
    {
        var size = new Vector3(BoardMetres + (number.Length - 1) * DigitMetres * 0.8f, BoardMetres, Depth / 2);
        prop.Use(Finish.Signal, Palette.White).Block(foot, size, bevel: 0.04f);

        // A pilot coming back round a lap, or flying the course the other way, reads it from behind: turned, not mirrored.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (prop.At(foot.X, foot.Y, foot.Z, yaw))
                prop.Text(number, new Vector3(0, BoardMetres / 2, -size.Z / 2), DigitMetres, Palette.Black);
        }
    }
}
