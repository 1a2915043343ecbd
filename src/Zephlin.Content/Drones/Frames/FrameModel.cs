/*
 * Builds the template of a drone frame from the measurements in a FramePlan. Create opens two mesh
 * builders, one for carbon plate and one for painted fittings, and passes them to the subclass's
 * Draw, which can call the shared body and arm methods; the antenna socket and camera cage then go
 * into the same builders. The finished meshes are captured by the template's lambda, which adds
 * the collider, the mounts and the frame's view. Builders take millimetres, because NewModel
 * scales them, but positions and sizes given to scene objects must be multiplied by Millimetre
 * here.
 */
using Zephlin.Content.Modelling;
using Zephlin.Scripts.Core.Constructor;
using static Zephlin.Content.Drones.Workshop;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Content.Drones;

/// <summary>A frame: its solid, its mount points, and the plates and fittings that the frames have in common.</summary>
internal abstract class FrameModel(FramePlan plan)
{
    // Tilted back, an antenna stays upright in forward flight and clear of the battery.
    private static readonly Quaternion AntennaLean = Rotations.Euler(-42, 0, 0);

    protected FramePlan Plan { get; } = plan;

    /// <summary>
    /// The mount and its drawn socket both start from this point, so they move together when Roof
    /// or Tail changes. With a roof at 9 and a tail at -50 it is (0, 11, -53).
    /// </summary>
    private Vector3 AntennaFoot => new(0, Plan.Roof + 2, Plan.Tail - 3);

    public Template<SceneObject> Create()
    {
        var (carbon, fittings) = (NewModel(), NewModel());
        Draw(carbon, fittings);
        DrawAntennaSocket(fittings);
        DrawCameraCage(carbon, fittings);
        var carbonMesh = carbon.BuildCarbon();
        var fittingsMesh = fittings.Build();

        // Only object creation belongs in the lambda: the meshes are built before it, so each run
        // wraps new objects round the same two meshes.
        return new(() =>
        {
            var frame = Show("Frame", fittingsMesh);
            frame.Add(new MeshRenderer(carbonMesh, Carbon));
            frame.Add(new BoxCollider(Plan.Solid * Millimetre));
            frame.Add(new DroneFramePartView(AddMounts(frame), Plan.GroundHeight * Millimetre, frame.AddChild("Ray")));
            return frame;
        });
    }

    protected abstract void Draw(MeshBuilder carbon, MeshBuilder fittings);

    /// <summary>The deck and the roof, held apart by pairs of standoffs at the given (x, z).</summary>
    protected void DrawBody(
        MeshBuilder carbon,
        MeshBuilder fittings,
        Vector2[] deck,
        Vector2[] roof,
        Vector2[] standoffs
    )
    {
        // The screw's radius grows with the plate: 2.2 for a plate of 2, 3.2 for a plate of 4.
        var screw = Plan.Plate * 0.5f + 1.2f;
        // Both plates grow downwards, so Deck and Roof stay the surfaces that parts mount on. With
        // a deck at -12, a roof at 9 and a plate of 2, they fill -14 to -12 and 7.6 to 9.
        carbon.Extrude(Symmetric(deck), Plan.Deck - Plan.Plate, Plan.Deck);
        carbon.Extrude(Symmetric(roof), Plan.Roof - Plan.Plate * 0.7f, Plan.Roof);
        foreach (var place in Symmetric(standoffs))
        {
            // The post ends 1 below the roof's top, which hides its end inside the roof as long as
            // 0.7 of Plate is more than 1.
            fittings.Paint(Plan.Accent).Post(place.AtHeight(Plan.Deck), screw * 0.9f, Plan.Roof - Plan.Deck - 1);
            fittings.Screw(place.AtHeight(Plan.Roof), screw);
        }
    }

    /// <summary>Draws each arm along the z axis, given its length from the centre to the motor.</summary>
    protected void DrawArms(MeshBuilder carbon, MeshBuilder fittings, Action<float> draw)
    {
        foreach (var corner in Corners)
        {
            // The arm's own origin is the centre at motor height, with z towards the corner, so y
            // = 0 is where the motor stands. Both builders are turned, and the callback has to
            // draw into these same two.
            var heading = Rotations.Looking((corner * Plan.Motor).AtHeight(0));
            using (carbon.At(Vector3.UnitY * Plan.MotorHeight, heading))
            using (fittings.At(Vector3.UnitY * Plan.MotorHeight, heading))
                draw(Plan.Motor.Length());
        }
    }

    /// <summary>An arm cut from plate, with a round pad for its motor, the motor's leads and a foot.</summary>
    protected void DrawPlateArm(MeshBuilder carbon, MeshBuilder fittings, float length, float width, float pad)
    {
        var thickness = Plan.Plate * 1.7f;
        // The right half, from root to tip. Symmetric appends the mirrored points in reverse, so
        // this order is what closes the outline without crossing itself.
        Vector2[] outline =
        [
            new(width * 0.7f, width),
            new(width / 2, length * 0.45f),
            new(width / 2, length - pad * 1.7f),
            .. Polygons.Arc(new Vector2(0, length), pad, -35, 75, 5),
        ];
        carbon.Extrude(Symmetric(outline), -thickness, -0.1f);

        var root = length * 0.2f;
        var end = length - pad * 0.6f;
        var lead = width * 0.09f;
        // Runs for x at -2.1, 0 and 2.1 leads, giving three wires. The limit of 3 lies well
        // between the last wire and the next step at 4.2, so rounding cannot change the count.
        for (var x = -2.1f * lead; x < 3 * lead; x += 2.1f * lead)
            fittings.Paint(Rubber).Cylinder(new(x, lead, root), new(x, lead, end), lead, sides: 6);
        // The strap reaches 0.6 below the plate and 0.6 above the wires, so it encloses both
        // whatever their thickness.
        fittings
            .Paint(Plan.Accent)
            .BevelledBox(
                new(0, lead - thickness / 2, length * 0.6f),
                new(width + 1.2f, thickness + 2 * lead + 1.2f, width * 0.7f),
                bevel: 0.6f
            );

        // The solid's bottom as seen from the arm's raised origin. For a solid 50 high and motors
        // at -13 it is -25 + 13 = -12, so the foot ends level with the collider.
        var floor = -Plan.Solid.Y / 2 - Plan.MotorHeight;
        using (fittings.At(new(0, 0, length)))
        {
            fittings.Lathe([
                new(0, floor),
                new(pad * 0.3f, floor),
                new(pad * 0.5f, -thickness - 2),
                new(pad * 0.95f, -thickness),
            ]);
        }
    }

    private List<DroneMountPointView> AddMounts(SceneObject frame)
    {
        List<DroneMountPointView> mounts =
        [
            .. Corners.Select(corner =>
                Mount(PartTypesIds.FLIGHT, (corner * Plan.Motor).AtHeight(Plan.MotorHeight), Plan.MaxPropellerInches)
            ),
            Mount(PartTypesIds.CAMERA, Plan.Camera, Plan.MaxCameraWidth),
            Mount(PartTypesIds.BATTERY, new(0, Plan.Roof, 0), Plan.MaxBatteryLength),
            Mount(PartTypesIds.CONTROLLER, new(0, Plan.Deck, 0), Plan.MaxControllerWidth),
            Mount(PartTypesIds.ANTENNA, AntennaFoot, maxSize: null, required: false),
        ];
        // Relies on the antenna being the last entry of the list above; the optional gadget and
        // frame mounts are added only after this line.
        mounts[^1].Object.LocalRotation = AntennaLean;
        if (Plan.MaxNetCapacity > 0)
            mounts.Add(Mount(PartTypesIds.GADGET, new(0, Plan.Belly, 0), Plan.MaxNetCapacity, required: false));
        // The constructor offers a part only where a mount point takes it, and that goes for other frames too.
        mounts.Add(Mount(PartTypesIds.FRAME, Vector3.Zero, maxSize: null, required: false));
        return mounts;

        // A null maxSize turns the dimensions check off and leaves no limit. Position is in
        // millimetres and is converted here.
        DroneMountPointView Mount(string type, Vector3 position, float? maxSize, bool required = true) =>
            frame
                .AddChild($"Mount {type}", position * Millimetre)
                .Add(
                    new DroneMountPointView(type)
                    {
                        Required = required,
                        RequireDimensionsCheck = maxSize is not null,
                        MaxAllowedDimensions = maxSize is { } size ? new DimensionsData(size) : null,
                    }
                );
    }

    private void DrawAntennaSocket(MeshBuilder fittings)
    {
        // The box stays square to the frame, while the post leans exactly as the mount does and
        // passes 2 beyond the mount point along that lean.
        fittings.Paint(Plan.Accent).BevelledBox(AntennaFoot + new Vector3(0, -4, 2), new(15, 7, 11), bevel: 1.8f);
        using (fittings.At(AntennaFoot, AntennaLean))
            fittings.Post(new(0, -4, 0), radius: 4.6f, height: 6);
    }

    // Two cheeks beside the camera. They end behind its lens, so they are never in the picture.
    private void DrawCameraCage(MeshBuilder carbon, MeshBuilder fittings)
    {
        var (bottom, top, z) = (Plan.Deck, Plan.Roof - 0.3f, Plan.Camera.Z);
        // Points are (height, z), not (x, z): the quarter turn about z below stands the outline
        // up, and its extrusion from -1 to 1 becomes the thickness across x. The heights keep
        // their order only while top is more than 13 above bottom.
        Vector2[] cheek =
        [
            new(bottom, z - 14),
            new(bottom, z + 9),
            new(bottom + 6, z + 11),
            new(top - 7, z + 7),
            new(top, z - 2),
            new(top, z - 14),
        ];
        foreach (var side in Sides)
        {
            // Half the widest camera plus 1.5, less the cheek's half thickness of 1, leaves a gap
            // of 0.5 on either side.
            var place = new Vector3(side * (Plan.MaxCameraWidth / 2 + 1.5f), 0, 0);
            using (carbon.At(place, Rotations.Euler(0, 0, 90)))
                carbon.Extrude(cheek, -1, 1);
            fittings
                .Paint(Plan.Accent)
                .Cylinder(Plan.Camera, Plan.Camera + place * 1.08f + side * Vector3.UnitX * 0.6f, 1.6f);
            // Turning by -90 times side points the post's up axis outwards on both sides, so
            // washer and screw face away from the camera.
            using (fittings.At(Plan.Camera + place, Rotations.Euler(0, 0, -90 * side)))
                fittings.Post(Vector3.Zero, radius: 3.6f, height: 1.5f).Screw(new(0, 1.5f, 0), radius: 2);
        }
    }
}
