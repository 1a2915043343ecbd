/*
 * Builds the template of a motor with its propeller from a few radii and colours. Create makes
 * four meshes once: the body, blades for either direction of spin, and a blurred disc. Its lambda
 * then gives each motor a trigger collider and a rotor whose three renderers are handed to the
 * blur view, starting with only the clockwise blades enabled. Shapes are drawn in millimetres, but
 * shading reads finished vertices in metres, which Reach allows for.
 */
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>A motor and its propeller, standing on the arm.</summary>
internal sealed record MotorModel(float BellRadius, float PropellerRadius, int Blades, Color Bell, Color Propeller)
{
    private const float FullLoadDegreesPerSecond = 5200;
    private const float StrikeDiscThickness = 6;

    private static readonly Material Blur = new() { Blending = Blending.Transparent, DoubleSided = true };

    /// <summary>A blade's greatest width, as a share of the propeller's radius.</summary>
    public float Chord { get; init; } = 0.26f;

    /// <summary>How far a blade's tip trails, as a share of the radius.</summary>
    public float Sweep { get; init; } = 0.08f;

    /// <summary>
    /// This and the two hub ratios below repeat numbers in BuildBody, where the hub is a post at
    /// 1.45 with radius 0.46 and height 0.48. Change them together, or propeller and hub part.
    /// </summary>
    private float BellHeight => BellRadius * 1.45f;

    private float HubRadius => BellRadius * 0.46f;

    private float HubHeight => BellRadius * 0.48f;

    public Template<SceneObject> Create()
    {
        var (body, disc) = (BuildBody(), BuildBlurredDisc());
        var clockwise = BuildBlades(hand: 1);
        var anticlockwise = BuildBlades(hand: -1);
        // The middle of the hub's height: for a bell radius of 10 it is 14.5 + 2.4 = 16.9 mm up.
        var hub = new Vector3(0, BellHeight + HubHeight / 2, 0) * Millimetre;

        return new(() =>
        {
            var motor = Show("Motor", body);
            // Hangs from the motor, not the rotor, so turning the rotor does not turn the
            // collider.
            motor
                .AddChild("Strike disc", hub)
                .Add(
                    new CylinderCollider(PropellerRadius * Millimetre, StrikeDiscThickness * Millimetre)
                    {
                        IsTrigger = true,
                    }
                );

            var rotor = motor.AddChild("Propeller", hub);
            var propeller = rotor.Add(new DronePropellerView(Vector3.UnitY * FullLoadDegreesPerSecond));
            rotor.Add(
                new DronePropellerBlurView(
                    propeller,
                    rotor.Add(new MeshRenderer(clockwise, Enamel)),
                    rotor.Add(new MeshRenderer(anticlockwise, Enamel) { Enabled = false }),
                    rotor.Add(new MeshRenderer(disc, Blur) { Enabled = false })
                )
            );
            motor.Add(new DroneMotorView(propeller));
            return motor;
        });
    }

    // Drawn for a bell of radius 1: the base, the windings, the bell with its spokes, the hub and the nut.
    private Mesh BuildBody()
    {
        var model = NewModel();
        // This scale multiplies the builder's own, so 1 in the shapes below means BellRadius
        // millimetres.
        using (model.At(Vector3.Zero, scale: new Vector3(BellRadius)))
        {
            model
                .Paint(Graphite)
                .Lathe([new(0, 0), new(0.8f, 0), new(0.95f, 0.14f), new(0.95f, 0.24f), new(0, 0.24f)], 20);
            model.Paint(Copper).Around(12, () => model.Post(new(0, 0.24f, 0.68f), 0.17f, 0.92f, sides: 6));
            model.Paint(Rubber).Lathe([new(0.9f, 0.38f), new(1, 0.38f), new(1, 0.92f)], 24);
            model
                .Paint(Bell)
                .Lathe([new(1, 0.92f), new(1, 1.16f), new(0.92f, 1.28f), new(0.84f, 1.28f), new(0.84f, 0.92f)], 24);
            model.Lathe([new(1, 0.38f), new(1.02f, 0.4f), new(1.02f, 0.5f), new(1, 0.52f)], 24);
            model.Around(6, () => model.Beam(new(0, 1.36f, 0.3f), new(0, 1.22f, 0.88f), 0.2f, 0.1f));
            model.Post(new(0, 1.1f, 0), 0.38f, 0.35f);
            model.Paint(Propeller.Shaded(0.7f)).Post(new(0, 1.45f, 0), 0.46f, 0.48f, sides: 16);
            model.Paint(Steel).Post(new(0, 1.93f, 0), 0.38f, 0.06f).Post(new(0, 1.99f, 0), 0.32f, 0.28f, sides: 6);
            model.Post(new(0, 2.27f, 0), 0.17f, 0.16f);
        }

        return model.Build();
    }

    private Mesh BuildBlades(float hand)
    {
        var model = NewModel().Paint(Propeller);
        // A hand of -1 mirrors the blade across x and reverses its starting angle, which makes the
        // propeller for the opposite spin.
        using (model.At(Vector3.Zero, Rotations.Yaw(20 * hand), new Vector3(hand, 1, 1)))
            model.Around(Blades, () => model.Surface(columns: 4, rows: 14, BladePoint));

        // Tinted plastic is deep in colour where it is thick, and pales towards the tip.
        return model.Build(shade: vertex =>
            vertex with
            {
                Color = Color.Lerp(Propeller.Shaded(0.62f), Color.Lerp(Propeller, Color.White, 0.08f), Reach(vertex)),
            }
        );
    }

    // The blade lies along z and leads with its +x edge. Like a real one it is steep at the root and flat at the tip.
    private Vector3 BladePoint(float across, float along)
    {
        // The sine spaces rows more closely towards the tip, where the outline curves fastest:
        // halfway along is already 0.71 of the span.
        var span = MathF.Sin(along * MathF.PI / 2);
        var widening = float.Lerp(0.4f, 1, Scalar.SmoothStep(0, 0.38f, span));
        // The 1.02 keeps the root positive at the tip, which ends at about 0.08 of full width
        // instead of closing to a point.
        var tapering = (1 - 0.4f * span * span) * MathF.Sqrt(1.02f - MathF.Pow(span, 12));
        var chord = PropellerRadius * Chord * 1.15f * widening * tapering;
        // The square root flattens the blade early: a quarter of the way out, the angle has fallen
        // from 40 to 25 degrees.
        var (sin, cos) = MathF.SinCos(float.Lerp(40, 10, MathF.Sqrt(span)) * Scalar.DegreesToRadians);
        var offset = (across - 0.5f) * chord;
        var camber = 0.08f * chord * MathF.Sin(across * MathF.PI);
        // The tip trails by Sweep and its z is shortened to match, so it still lies at
        // PropellerRadius: with 0.08, z is 0.997 of the radius. Sweep must not exceed 1, or the
        // root is NaN. The blade starts inside the hub, at 0.6 of its radius, so no gap shows.
        return new Vector3(
            offset * cos - Sweep * PropellerRadius * span * span * span,
            offset * sin + camber,
            float.Lerp(HubRadius * 0.6f, PropellerRadius * MathF.Sqrt(1 - Sweep * Sweep), span)
        );
    }

    /// <summary>
    /// 0 at the motor's axis and about 1 at the tip. Vertices are already in metres, hence the
    /// conversion.
    /// </summary>
    private float Reach(Vertex vertex) => vertex.Position.Length() / (PropellerRadius * Millimetre);

    // A faint disc with a ghost of each blade in it.
    private Mesh BuildBlurredDisc()
    {
        var model = NewModel().Paint(Propeller);
        // Here reach runs inwards, from 0 at the rim to 1 at the hub. Squaring it crowds the rings
        // near the rim, where the colour below fades out.
        model.Surface(
            columns: 40,
            rows: 6,
            (turn, reach) =>
                Rotations.Yaw(-360 * turn).Rotate(Vector3.UnitZ) * float.Lerp(PropellerRadius, HubRadius, reach * reach)
        );
        return model.Build(shade: vertex =>
        {
            var reach = Reach(vertex);
            // Peaks once per blade: with three blades, every 120 degrees.
            var ghost = 0.5f + 0.5f * MathF.Cos(Blades * MathF.Atan2(vertex.Position.X, vertex.Position.Z));
            // Between ghosts the disc keeps 0.6 of its opacity, and the last 4% of the radius
            // fades to nothing.
            var alpha = float.Lerp(0.45f, 0.2f, reach) * (0.6f + 0.4f * ghost) * Scalar.SmoothStep(1, 0.96f, reach);
            return vertex with { Normal = Vector3.UnitY, Color = Propeller.WithAlpha(alpha) };
        });
    }
}
