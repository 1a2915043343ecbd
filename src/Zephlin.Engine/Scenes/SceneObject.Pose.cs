/*
 * Stores an object's pose relative to its parent and derives the world pose on demand. Changing a
 * local value marks the object and its descendants stale; reading a world value recomputes it from
 * the parent's. World setters convert through the parent's current pose and store only local
 * values, so the object still follows its parent afterwards.
 */
namespace Zephlin.Engine.Scenes;

// Metres; x right, y up, z forward. World values are cached until something above moves.
public sealed partial class SceneObject
{
    private bool _isPoseStale = true;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Kept apart from the matrix, whose axes also carry scale.
    /// </summary>
    private Quaternion _rotation;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return _rotation;
        }
        // The conjugate undoes the parent's unit rotation: under a parent turned 90° about y, a
        // world turn of 120° is stored as 30°.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return _localToWorld;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    internal Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// Gives zero when the matrix has no inverse, as with a scale of zero on one axis.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    private void InvalidatePose()
    {
        // A stale object's descendants are stale already.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_isPoseStale)
            return;

        // Reading the parent's values refreshes it first, so this object is not marked fresh under
        // a stale parent, which InvalidatePose relies on to stop early. Matrices apply from left
        // to right and quaternions from right to left, hence the opposite orders.
        _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        _rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _isPoseStale = false;
    }
}
