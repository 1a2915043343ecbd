/*
 * Builds parked vehicles from boxes, cylinders and lathed shells on a PropBuilder. Each public
 * method takes a colour and returns a delegate that does the building when it is run. Truck and
 * Tanker add a load to a common Chassis, and Lamps and Wheel serve several vehicles. The finish
 * and colour in use stay on the builder between calls, and these helpers change them, so a caller
 * must call Use again before it adds its own parts after one.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Props;

/// <summary>Parked machines, each with its nose towards −z.</summary>
internal static class Vehicles
{
    /// <summary>A light high-wing aeroplane; a small drone fits under the wing.</summary>
    public static Prop Plane(Color color) =>
        prop =>
        {
            // Heights of the fuselage's centre line and of the wing; the tail, propeller, struts
            // and wing tips are placed from them.
            const float axis = 1.3f;
            const float wing = 2.08f;
            prop.Use(Finish.Paint, color)
                .Shell(mesh =>
                    Fuselage(mesh, [new(0, -2.75f), new(0.36f, -2.7f), new(0.52f, -2.1f), new(0.58f, -1.4f)])
                );
            // Starts at the nose section's last point, radius 0.58 at −1.4, so the two colours
            // meet without a step. Change both profiles together.
            prop.Use(Finish.Paint, Palette.White)
                .Shell(mesh =>
                    Fuselage(
                        mesh,
                        [new(0.58f, -1.4f), new(0.6f, 0.2f), new(0.42f, 1.6f), new(0.12f, 4.7f), new(0, 4.8f)]
                    )
                );
            prop.Use(Finish.Glass, Palette.Window).Box(new(0, 1.68f, -0.4f), new(1.02f, 0.76f, 2.1f), bevel: 0.22f);
            prop.Use(Finish.Paint, Palette.White).Box(new(0, wing, -0.3f), new(8.6f, 0.16f, 1.5f), bevel: 0.06f);
            prop.Box(new(0, axis + 0.05f, 4.2f), new(3.3f, 0.08f, 0.9f), bevel: 0.03f);
            // The outline is drawn in x and y, and the yaw swings its x towards the tail, so 3 to
            // 5 become z 3 to 5.
            using (prop.At(0, axis, 0, yaw: -90))
                prop.Use(Finish.Paint, color)
                    .Shell(mesh =>
                        mesh.Prism([new(3, 0.1f), new(4.4f, 1.7f), new(5, 1.7f), new(4.7f, 0)], -0.05f, 0.05f)
                    );
            foreach (var side in Structures.BothSides)
            {
                // The wing ends at x 4.3 and this tip starts at 4.25; the overlap and slightly
                // greater thickness cover the joint.
                prop.Use(Finish.Paint, color).Box(new(side * 4.8f, wing, -0.3f), new(1.1f, 0.17f, 1.46f), bevel: 0.07f);
                prop.Use(Finish.Paint, Palette.Silver)
                    .Strut(new(side * 0.5f, 0.95f, -0.3f), new(side * 2.7f, wing, -0.3f), 0.07f);
                // Still silver from the strut above, so it must come before Wheel. It ends at the
                // wheel's radius, 0.27, which is the height of the hub.
                prop.Strut(new(side * 0.35f, 0.85f, 0), new(side * 1.1f, 0.27f, 0), 0.08f);
                Wheel(prop, side * 1.15f, 0, radius: 0.27f, width: 0.18f);
            }

            Wheel(prop, 0, -2, radius: 0.22f, width: 0.14f);
            prop.Use(Finish.Paint, Palette.Silver)
                .Strut(new(0, 0.22f, -2), new(0, 0.9f, -1.9f), 0.08f)
                .Sphere(new(0, axis, -2.8f), 0.17f, sides: 8);
            // A single bar through the centre line makes both blades. It lies inside the sphere's
            // depth, so the sphere covers its middle.
            prop.Use(Finish.Paint, Palette.Black)
                .Beam(new(-0.6f, axis - 0.7f, -2.82f), new(0.6f, axis + 0.7f, -2.82f), 0.03f, 0.13f);

            static void Fuselage(MeshBuilder mesh, ReadOnlySpan<Vector2> profile)
            {
                // Lathes about y, then tips that axis onto z, so the second number of each profile
                // point is a position along the aeroplane, negative towards the nose.
                using (mesh.At(new(0, axis, 0), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe(profile, sides: 10);
            }
        };

    public static Prop Car(Color color) =>
        prop =>
        {
            prop.Use(Finish.Paint, color).Block(new(0, 0.25f, 0), new(1.75f, 0.68f, 4.2f), bevel: 0.16f);
            // The roof takes the body's paint, so it comes before the switch to glass. It starts
            // at 1.42, just under the top of the glass at 0.6 + 0.84 = 1.44, which leaves no gap.
            prop.Block(new(0, 1.42f, 0.45f), new(1.3f, 0.07f, 1.9f));
            prop.Use(Finish.Glass, Palette.Window).Block(new(0, 0.6f, 0.4f), new(1.62f, 0.84f, 2.5f), bevel: 0.26f);
            Lamps(prop, new(0.55f, 0.66f, -2.1f));
            foreach (var hub in Structures.Corners(1.6f, 2.6f))
                Wheel(prop, hub.X, hub.Z, radius: 0.33f, width: 0.22f);
        };

    public static Prop Truck(Color color) =>
        prop =>
        {
            Chassis(prop, color);
            // Rests on the chassis, whose top is at 0.6 + 0.45 = 1.05, and starts 0.15 behind the
            // cab.
            prop.Use(Finish.Cladding, Palette.White).Block(new(0, 1.05f, 1), new(2.4f, 2.3f, 4.8f));
        };

    public static Prop Tanker(Color color) =>
        prop =>
        {
            Chassis(prop, color);
            // The tank's underside is at 1.95 − 1.02 = 0.93, so it sits down into the chassis. The
            // hatch likewise starts below the tank's top at 2.97.
            prop.Use(Finish.Paint, Palette.Silver)
                .Cylinder(new(0, 1.95f, -1.3f), new(0, 1.95f, 3.2f), 1.02f, sides: 14)
                .Post(new(0, 2.9f, 1), 0.25f, 0.35f);
        };

    private static void Chassis(PropBuilder prop, Color cab)
    {
        prop.Use(Finish.Paint, Palette.Black).Block(new(0, 0.6f, 0), new(1.6f, 0.45f, 6.6f));
        prop.Use(Finish.Paint, cab).Block(new(0, 0.7f, -2.5f), new(2.3f, 2, 1.9f), bevel: 0.18f);
        // Wider than the cab by 0.01 on each side, so one box shows as both side windows. Its
        // front stays inside the cab, and the windscreen is the panel that follows.
        prop.Use(Finish.Glass, Palette.Window).Trim.Box(new(0, 2.1f, -2.75f), new(2.32f, 0.65f, 0.95f));
        prop.Panel(new(0, 2.1f, -3.45f), new(1.9f, 0.7f));
        Lamps(prop, new(0.75f, 1.1f, -3.45f));
        foreach (var hub in Structures.Corners(2.05f, 4.4f))
            Wheel(prop, hub.X, hub.Z, radius: 0.5f, width: 0.36f);
    }

    /// <summary>
    /// Takes the lamp on the +x side and mirrors it. Its z should be that of the vehicle's front
    /// face, as in a car 4.2 long with lamps at −2.1.
    /// </summary>
    private static void Lamps(PropBuilder prop, Vector3 right)
    {
        foreach (var side in Structures.BothSides)
            prop.Use(Finish.Glass, Palette.Cream).Panel(right with { X = side * right.X }, new(0.3f, 0.16f));
    }

    private static void Wheel(PropBuilder prop, float x, float z, float radius, float width)
    {
        // The hub is one radius up, so the wheel stands on y 0. The axle vector is half the width,
        // and the hubcap's 1.15 of it stands out on both faces.
        var (hub, axle) = (new Vector3(x, radius, z), Vector3.UnitX * width / 2);
        prop.Use(Finish.Paint, Palette.Black).Cylinder(hub - axle, hub + axle, radius, sides: 10);
        using (prop.Detail())
            prop.Use(Finish.Paint, Palette.Silver)
                .Trim.Cylinder(hub - axle * 1.15f, hub + axle * 1.15f, radius / 2, sides: 6);
    }
}
