/*
 * Draws three antennas, each wrapped as a part named "Antenna". Each method starts from Stalk,
 * which gives the connector and a mast, and adds its own head. Paint colours the shapes that
 * follow it, so the order of calls matters.
 */
using Zephlin.Content.Modelling;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>The antennas, each standing on its connector.</summary>
internal static class AntennaModels
{
    public static Template<SceneObject> Cap()
    {
        var model = Stalk(length: 36, radius: 1.7f).Paint(Red);
        // The points are radius and height. The first has the mast's radius at 30, below the
        // mast's end at 36, so no gap shows; the last, with radius 0, closes the top.
        model.Lathe(
            [
                new(1.7f, 30),
                new(3, 35),
                new(7.5f, 37),
                new(8.5f, 39),
                new(8.5f, 46),
                new(7.6f, 48.6f),
                new(5, 50),
                new(0, 50.5f),
            ],
            20
        );
        // The band is 0.1 wider than the head, or it would be hidden inside it.
        model.Paint(Ivory).Lathe([new(8.6f, 41.5f), new(8.6f, 43)], 20);
        return PlainPart("Antenna", model.Build());
    }

    public static Template<SceneObject> Dipole()
    {
        var model = Stalk(length: 40, radius: 1);
        model.Paint(Ivory).Cylinder(new(-24, 40, 0), new(24, 40, 0), radius: 1.1f, sides: 8);
        model.Paint(Cyan).BevelledBox(new(0, 39, 0), new(9, 7, 4), bevel: 1);
        foreach (var side in Sides)
            model.Cylinder(new(side * 20, 40, 0), new(side * 26, 40, 0), radius: 1.7f, sides: 8);
        return PlainPart("Antenna", model.Build());
    }

    public static Template<SceneObject> Clover()
    {
        var model = Stalk(length: 46, radius: 2).Paint(Copper).Sphere(new(0, 47, 0), radius: 2.8f);
        // The squares of 0.75 and 0.66 add up to about 1, so the arc leans over but keeps its
        // radius of 17. The zeros lead the tube back to the centre.
        Vector3[] lobe =
        [
            Vector3.Zero,
            .. Polygons
                .Arc(Vector2.Zero, 17, 0, 95, 8)
                .Select(point => new Vector3(point.X, point.Y * 0.75f, point.Y * 0.66f)),
            Vector3.Zero,
        ];
        using (model.At(new(0, 47, 0)))
            model.Around(3, () => model.Tube(lobe, radius: 0.8f, sides: 6));
        return PlainPart("Antenna", model.Build());
    }

    /// <summary>
    /// The length counts from y 0 and must be above 7: for 36, the mast starts at 7 and is 29 high.
    /// </summary>
    private static MeshBuilder Stalk(float length, float radius) =>
        NewModel()
            .Paint(Gold)
            .Post(new(0, 2, 0), radius: 4, height: 5, sides: 6)
            .Post(new(0, 7, 0), radius: 2.8f, height: 4)
            .Paint(Graphite)
            .Post(new(0, 7, 0), radius, length - 7);
}
