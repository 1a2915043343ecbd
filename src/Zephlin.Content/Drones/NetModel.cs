using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>A net: rolled up under the belly until it opens into a hoop with a bag below it.</summary>
internal sealed record NetModel(int Capacity, float HoopRadius, float BagRadius, Color Cord)
{
    // The net never closes in flight, so only the hoop is solid, and it dips below the feet only in a swing: a drone
    // lands, or crashes, as it would without it. It also ends behind the camera, or a swing would lift it into view.
    private const float HoopDrop = 6;
    private const float HoopThickness = 8;

    // The pilot cannot see the bag, so it reaches well ahead, to a target that is still in the picture.
    private const float ReachMetres = 1.5f;
    private const float ReachAheadMetres = 0.4f;

    private const float SlotSpacing = 460;
    private const int CordsEachWay = 14;

    private float RollLength => HoopRadius * 1.1f;

    private float BagDepth => BagRadius + 520;

    public Template<SceneObject> Create()
    {
        var (cassette, roll, bag) = (BuildCassette(), BuildRoll(), BuildBag());
        return new(() =>
        {
            var net = Show("Net", cassette);
            var swing = net.AddChild("Swing");
            var hoop = new CylinderCollider(HoopRadius * Millimetre, HoopThickness * Millimetre)
            {
                Center = -Vector3.UnitY * HoopDrop * Millimetre,
                Enabled = false,
            };
            var reach = new SphereCollider(ReachMetres)
            {
                Center = new Vector3(0, -BagDepth / 2 * Millimetre, ReachAheadMetres),
                IsTrigger = true,
                Enabled = false,
            };
            net.Add(
                new DroneNetGadgetView
                {
                    Container = swing.Add(
                        new LimitedCapturedTargetsContainer(swing, AddSlots(swing), PhysicsCaptureMode.DisablePhysics)
                    ),
                    InteractionTrigger = net.Add(reach),
                    PhysicalColliders = [swing.Add(hoop)],
                    NetSwing = swing.Add(new NetSwing { MaxAngle = 20 }),
                    ClosedVisual = net.AddChild(Show("Closed", roll)),
                    OpenedVisual = swing.AddChild(Show("Opened", bag)),
                }
            );
            return net;
        });
    }

    // Side by side in the widest part of the bag.
    private List<SceneObject> AddSlots(SceneObject swing) =>
        [
            .. Enumerable
                .Range(0, Capacity)
                .Select(i => new Vector3((i - (Capacity - 1) / 2f) * SlotSpacing, -BagDepth * 0.7f, 0))
                .Select(position => swing.AddChild("Slot", position * Millimetre)),
        ];

    private Mesh BuildCassette()
    {
        var model = NewModel();
        model.Paint(Graphite).BevelledBox(new(0, -5, 0), new(RollLength * 0.28f, 10, RollLength * 0.6f), bevel: 2);
        model.Paint(Steel).Post(new(0, -13, 0), radius: 5, height: 4);
        return model.Build();
    }

    private Mesh BuildRoll()
    {
        const float thickness = 6;
        var model = NewModel();
        var (x, half) = (RollLength * 0.14f + thickness, RollLength / 2);
        foreach (var side in Sides)
        {
            var axis = new Vector3(side * x, -7, 0);
            model.Paint(Cord.Shaded(0.55f)).Cylinder(axis with { Z = -half }, axis with { Z = half }, thickness - 0.8f);
            for (var z = -half; z <= half; z += 3)
            {
                using (model.At(axis with { Z = z }, Rotations.Euler(90, 12 * MathF.Sin(z), 0)))
                    model.Paint(Cord).Torus(Vector3.Zero, thickness - 1, tubeRadius: 1, sides: 8, tubeSides: 4);
            }

            model
                .Paint(Rubber)
                .BevelledBox(new(0, -7, side * half * 0.5f), new(2 * (x + thickness) + 1, 13.4f, 7), bevel: 3);
        }

        return model.Build();
    }

    private Mesh BuildBag()
    {
        var model = NewModel();
        model.Paint(Graphite).Torus(new(0, -HoopDrop, 0), HoopRadius, HoopThickness / 2, sides: 28, tubeSides: 6);
        model
            .Paint(Steel)
            .Around(4, () => model.Cylinder(new(0, -HoopDrop, 0), new(0, -HoopDrop, HoopRadius), radius: 2, sides: 6));

        // Cords that wind down both ways cross in diamonds.
        foreach (var way in Sides)
        {
            var cord = Enumerable.Range(0, 15).Select(i => BagPoint(i / 14f, way)).ToArray();
            model.Paint(Cord).Around(CordsEachWay, () => model.Tube(cord, radius: 3.6f, sides: 4));
        }

        model.Paint(Graphite).Sphere(new(0, -HoopDrop - BagDepth, 0), radius: 16);
        return model.Build();
    }

    // The bag is a drop: it swells from the hoop to its widest two thirds of the way down, then rounds off.
    private Vector3 BagPoint(float along, float way)
    {
        var depth = MathF.Sin(along * MathF.PI / 2);
        var belowWidest = MathF.Max(0, depth * 3 - 2);
        var radius =
            float.Lerp(HoopRadius, BagRadius, Scalar.SmoothStep(0, 0.67f, depth))
            * MathF.Sqrt(1.001f - belowWidest * belowWidest);
        return Rotations.Yaw(way * along * 180).Rotate(new Vector3(0, -HoopDrop - depth * BagDepth, radius));
    }
}
