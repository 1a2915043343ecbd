using System.Diagnostics.CodeAnalysis;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The rig that shows an assembly: a frame's model, and a part's model on each occupied mount point.</summary>
public sealed class DroneAssemblyView : Component
{
    private OrderedDictionary<DroneMountPointView, DronePartView> _spawnedParts = [];

    /// <summary>Parts stand at their mount points but are children of the rig itself.</summary>
    public SceneObject PartsParent => Object;

    public DroneFramePartView? FrameView { get; private set; }

    public DronePropellerView[] PropellersView => [.. GetParts<DroneMotorView>().Select(motor => motor.PropellerView)];

    public void Initialize() => _spawnedParts = [];

    public void SetFrame(DroneFramePartView frame)
    {
        FrameView = frame;
        Object.AddChild(frame.Object);
        frame.Object.LocalPosition = Vector3.Zero;
        frame.Object.LocalRotation = Quaternion.Identity;
    }

    public void AddPart(DroneMountPointView mountPoint, DronePartView part)
    {
        _spawnedParts[mountPoint] = part;
        part.OnAttached(this);
    }

    public void RemovePart(DroneMountPointView mountPoint)
    {
        if (!TryGetPart(mountPoint, out var part))
            return;

        part.OnDetached(this);
        part.Object.Destroy();
        _spawnedParts.Remove(mountPoint);
    }

    public bool TryGetPart(DroneMountPointView mountPoint, [NotNullWhen(true)] out DronePartView? part) =>
        _spawnedParts.TryGetValue(mountPoint, out part);

    public List<DroneMountPointView> GetSlotsForPartType(string type) => FrameView?.FindAllSlotsFor(type) ?? [];

    public List<DroneMountPointView> GetRequiredSlotsForPartType(string type) =>
        FrameView?.FindRequiredSlotsFor(type) ?? [];

    public T? GetFirstPart<T>()
        where T : DronePartView => _spawnedParts.Values.OfType<T>().FirstOrDefault();

    /// <summary>In the order in which they were attached.</summary>
    public List<T> GetParts<T>()
        where T : DronePartView => [.. _spawnedParts.Values.OfType<T>()];

    /// <summary>Destroys the frame and every part. The rig itself stays.</summary>
    public void ClearAll()
    {
        foreach (var part in _spawnedParts.Values)
            part.Object.Destroy();
        _spawnedParts.Clear();

        FrameView?.Object.Destroy();
        FrameView = null;
    }
}
