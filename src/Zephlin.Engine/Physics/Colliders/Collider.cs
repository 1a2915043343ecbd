namespace Zephlin.Engine.Physics;

/// <summary>
/// A shape in its object's axes. It belongs to the nearest rigid body on or above its object. Without one it is
/// scenery, which stays where it was until <see cref="PhysicsWorld.SyncTransforms"/>, unless its layer is
/// <see cref="Layers.Movers"/>.
/// </summary>
public abstract class Collider : Component, IReparentListener
{
    public Vector3 Center { get; init; }

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reattach();
        }
    }

    public Layers Layer { get; init; } = Layers.Default;

    public string Tag => Object.Tag;

    /// <summary>Whether it stops what meets it: it is no trigger, and its body, if any, detects collisions.</summary>
    public bool IsSolid => !IsTrigger && Body is not { DetectCollisions: false };

    internal RigidBody? Body { get; set; }

    /// <summary>From the collider's axes to the world's, as the physics last saw it.</summary>
    internal Matrix4x4 Pose { get; private set; }

    internal Box3 Bounds { get; private set; }

    /// <summary>How far it moved in the last step.</summary>
    internal Vector3 Move { get; private set; }

    void IReparentListener.OnReparented() => Reattach();

    /// <summary>Has the physics take the collider in afresh, with its present body and pose.</summary>
    internal void Reattach()
    {
        if (!IsRunning)
            return;

        Host.Physics.Colliders.Remove(this);
        Host.Physics.Colliders.Add(this);
    }

    /// <param name="travelled">Whether it passed through what lies between its old pose and the new one.</param>
    internal void Place(in Matrix4x4 pose, bool travelled)
    {
        Move = travelled ? pose.Translation - Pose.Translation : Vector3.Zero;
        Pose = pose;
        Bounds = OnPlaced();
    }

    /// <summary>Adds the pieces that may reach into a box.</summary>
    internal abstract void CollectPieces(in Box3 box, List<Piece> pieces);

    internal abstract float Raycast(in Ray ray, float maxDistance);

    protected override void OnEnable() => Host.Physics.Colliders.Add(this);

    protected override void OnDisable() => Host.Physics.Colliders.Remove(this);

    /// <summary>Follows a new <see cref="Pose"/>, and returns the box around the collider there.</summary>
    private protected abstract Box3 OnPlaced();
}
