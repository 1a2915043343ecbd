/*
 * Builds a camera's mesh and a template that sets it on a tilting head, together with the pilot's
 * viewpoint. Create calls Build once, and the objects made by the template show that same mesh.
 * Build draws in millimetres about the axle, with the lens along +Z.
 */
using Zephlin.Scripts.Core.Constructor;
using static Zephlin.Content.Drones.Workshop;

namespace Zephlin.Content.Drones;

/// <summary>A camera, about the axle that it tilts on.</summary>
internal sealed record CameraModel(float Width, float LensRadius, float TiltDegrees, Color Case, Color Trim)
{
    private static readonly Color Glass = Color.Hex(0x16306E);

    /// <summary>
    /// This has to follow Build, where the lens starts at half the case's depth, Width * 0.3, and
    /// its profile ends at 1.6 radii. A width of 22 and a radius of 9 give 6.6 + 14.4 = 21.
    /// </summary>
    private float LensFront => Width * 0.3f + LensRadius * 1.6f;

    public Template<SceneObject> Create()
    {
        var mesh = Build();
        return new(() =>
        {
            var camera = new SceneObject("Camera");
            var head = camera.AddChild(Show("Head", mesh));
            // The head is turned and not the root, so the viewpoint under it tilts with the lens
            // while the root keeps its direction.
            head.LocalRotation = Rotations.Euler(-TiltDegrees, 0, 0);
            // Just ahead of the glass, so that the pilot never sees the camera's own inside.
            camera.Add(
                new DroneCameraPartView(head.AddChild("Camera point", Vector3.UnitZ * (LensFront + 1) * Millimetre))
            );
            return camera;
        });
    }

    private Mesh Build()
    {
        var model = NewModel();
        var depth = Width * 0.6f;
        model.Paint(Case).BevelledBox(Vector3.Zero, new(Width, Width * 0.92f, depth), bevel: Width * 0.09f);
        model
            .Paint(Rubber)
            .BevelledBox(new(0, 0, -depth * 0.55f), new(Width * 0.86f, Width * 0.8f, depth * 0.3f), 0.6f);
        model.Paint(Steel).Cylinder(new(-Width / 2 - 0.4f, 0, 0), new(Width / 2 + 0.4f, 0, 0), radius: 2);

        // The lens, drawn upright for a radius of 1.
        using (model.At(new(0, 0, depth / 2), Rotations.Euler(90, 0, 0), new Vector3(LensRadius)))
        {
            model.Paint(Rubber).Lathe([new(0.8f, 0), new(0.8f, 0.6f), new(1, 0.8f), new(1, 1.3f)], 24);
            model.Paint(Graphite).Around(16, () => model.Box(new(0, 1.05f, 1), new(0.16f, 0.4f, 0.08f)));
            model.Paint(Trim).Post(Vector3.Zero, 0.98f, 0.2f, sides: 24);
            model.Lathe([new(1, 1.3f), new(1.03f, 1.32f), new(1.03f, 1.5f), new(0.88f, 1.56f)], 24);
            // From here on, each profile starts at the point where the one before it ended, so the
            // rings join without a gap. Move such a point in both.
            model.Paint(Rubber).Lathe([new(0.88f, 1.56f), new(0.66f, 1.4f)], 24);
            model.Paint(Glass).Lathe([new(0.66f, 1.4f), new(0.5f, 1.51f), new(0.27f, 1.58f)], 24);
            model.Paint(Color.Black).Lathe([new(0.27f, 1.58f), new(0, 1.6f)], 24);
            // A glint above the middle of the glass: after the quarter turn, -Z points up.
            model.Paint(Ivory).Sphere(new(0.25f, 1.5f, -0.3f), 0.09f, sides: 8);
        }

        return model.Build();
    }
}
