/*
 * Draws paving, painted lines and stains as thin shapes in the site's shared prop meshes. Most
 * shapes go through Flat, which sets up a local frame on the ground, with z along the heading, and
 * lets a callback draw in it. Road and PaveDisc also register the paved area with Ground.Clear,
 * and Pave and Pad do so through them; markings and grime leave the ground's bare patches alone.
 * Wood and TreeLine test for bare ground as they plant, so lay paving before trees.
 */
using Zephlin.Content.Modelling;
using Zephlin.Content.Props;

namespace Zephlin.Content.Maps;

// Paving and markings are flat and have crisp edges, so they need level ground. On a slope, use Ground.Stain.
public sealed partial class Site
{
    private const float GrassMarginMetres = 0.25f;

    /// <summary>Paves a rectangle between two opposite corners.</summary>
    public void Pave(Finish finish, Color color, Spot corner, Spot opposite)
    {
        // The rectangle becomes a road along x, so the corners may come in either order of z: from
        // (-10, 5) to (10, -3) the middle is z = 1 and the width 8.
        var middle = (corner.Z + opposite.Z) / 2;
        Road(finish, color, (corner.X, middle), (opposite.X, middle), MathF.Abs(corner.Z - opposite.Z));
    }

    public void Road(Finish finish, Color color, Spot from, Spot to, float width)
    {
        Strip(finish, color, from, to, width);
        var center = (from.Point + to.Point) / 2;
        // The ends must differ, as a zero vector has no direction to normalise.
        var along = Vector2.Normalize(to.Point - from.Point);
        // Half the length and half the width, each with the margin: a road of 20 by 6 m reaches
        // 10.25 m along and 3.25 m across.
        var reach = new Vector2(from.DistanceTo(to), width) / 2 + new Vector2(GrassMarginMetres);
        Ground.Clear(spot =>
        {
            var offset = spot.Point - center;
            // With a unit vector, the dot product is the distance along the road and the cross
            // product the distance to its side, both in metres.
            return MathF.Abs(Vector2.Dot(offset, along)) < reach.X
                && MathF.Abs(offset.X * along.Y - offset.Y * along.X) < reach.Y;
        });
    }

    public void PaveDisc(Finish finish, Color color, Spot center, float radius)
    {
        Flat(finish, color, center, heading: 0, mesh => mesh.Lathe([new(radius, 0), new(0, 0)], sides: 48));
        Ground.Clear(spot => spot.DistanceTo(center) < radius + GrassMarginMetres);
    }

    public void Line(Color color, Spot from, Spot to, float width) =>
        Strip(Props.Finish.Marking, color, from, to, width);

    /// <summary>A broken line whose dashes and gaps are each about the given length.</summary>
    public void Dashes(Color color, Spot from, Spot to, float width, float dash)
    {
        // Setting the lowest bit makes the count odd, so the line both starts and ends with a
        // dash: 20 m in dashes of 3 m gives 6, then 7 steps of about 2.86 m, four of them painted.
        // It also keeps the count above zero on a short line.
        var steps = (int)(from.DistanceTo(to) / dash) | 1;
        for (var i = 0f; i < steps; i += 2)
            Line(
                color,
                Vector2.Lerp(from.Point, to.Point, i / steps),
                Vector2.Lerp(from.Point, to.Point, (i + 1) / steps),
                width
            );
    }

    public void Circle(Color color, Spot center, float radius, float width) =>
        Flat(
            Props.Finish.Marking,
            color,
            center,
            heading: 0,
            mesh => mesh.Lathe([new(radius, 0), new(radius - width, 0)], sides: 48)
        );

    /// <summary>Scatters oil and damp over the paving between two opposite corners.</summary>
    public void Grime(Spot corner, Spot opposite, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Only the blot's middle is kept between the corners; its edges may reach past them.
            // The draws come from the site's shared Random, so changing their number or order
            // shifts what later trees and props get from it.
            var share = new Vector2(Random.NextSingle(), Random.NextSingle());
            // Half sizes: a blot is 2 to 6 m wide and 3 to 9 m long.
            var x = 1 + 2 * Random.NextSingle();
            var z = 1.5f + 3 * Random.NextSingle();
            Flat(
                Props.Finish.Grime,
                Palette.Black.WithAlpha(0.15f + 0.3f * Random.NextSingle()),
                corner.Point + share * (opposite.Point - corner.Point),
                Random.Next(360),
                mesh => mesh.Quad(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new Rect(0, 0, 1, 1))
            );
        }
    }

    /// <summary>Paints capitals or digits, to be read when facing along a heading.</summary>
    public void Write(string text, Color color, Spot at, float height, float heading = 0) =>
        Place(prop => prop.FloorText(text, Vector3.Zero, height, color), at, heading);

    /// <summary>A round take-off pad with an H, and a pointer along its heading.</summary>
    public void Pad(Spot at, float radius, float heading = 0)
    {
        PaveDisc(Props.Finish.Matting, Color.Hex(0x66788E), at, radius);
        Circle(Palette.Orange, at, radius * 0.93f, radius * 0.06f);
        Flat(
            Props.Finish.Marking,
            Palette.White,
            at,
            heading,
            mesh =>
            {
                // The H is set back, or its bar would fill the picture of a drone that stands in the middle.
                using var scaled = mesh.At(new(0, 0, -0.12f * radius), scale: new(radius));
                // Sizes are shares of the radius. The pointer's tip, at 0.74, ends up at 0.62
                // after the shift, inside the ring, whose inner edge is at 0.87.
                mesh.Face(new(-0.15f, 0, 0.52f), new(0, 0, 0.74f), new(0.15f, 0, 0.52f));
                // Two uprights and a bar, as middle, half width and half length: the bar spans
                // -0.2 to 0.2 and so meets the uprights without overlapping them.
                foreach (
                    var (x, width, length) in new[] { (-0.25f, 0.05f, 0.38f), (0, 0.2f, 0.05f), (0.25f, 0.05f, 0.38f) }
                )
                    mesh.Face(
                        new(x - width, 0, -length),
                        new(x - width, 0, length),
                        new(x + width, 0, length),
                        new(x + width, 0, -length)
                    );
            }
        );
    }

    private void Strip(Finish finish, Color color, Spot from, Spot to, float width)
    {
        // The frame stands at the start and faces the end, so the length runs along local z and
        // the width is split evenly about it.
        var (half, length) = (width / 2, from.DistanceTo(to));
        Flat(
            finish,
            color,
            from,
            from.HeadingTo(to),
            mesh => mesh.Face(new(-half, 0, 0), new(-half, 0, length), new(half, 0, length), new(half, 0, 0))
        );
    }

    private void Flat(Finish finish, Color color, Spot at, float heading, Action<MeshBuilder> draw)
    {
        // The height is read once, at the frame's origin, so the whole shape lies level there,
        // however far it reaches. The frame lasts only while the callback draws.
        using (_props.At(at.On(Ground.Heights), Rotations.Yaw(heading)))
            draw(_props.Use(finish, color).Trim);
    }
}
