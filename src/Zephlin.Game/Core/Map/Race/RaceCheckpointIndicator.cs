/*
 * Holds one goal, either a fixed position or an object to follow, and places the marker anew in
 * each late frame. Initialize has to set the camera first, as without one nothing is placed. Place
 * projects the goal to the screen, marks it there if it is in view, and otherwise has EdgePosition
 * find the spot on the border for the arrow.
 */
namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>
/// Marks the goal in the picture, or points towards it from the picture's edge. It switches its object on and off, so
/// it needs one of its own.
/// </summary>
public sealed class RaceCheckpointIndicator : Component, ICheckpointIndicator, ILateTick
{
    /// <summary>
    /// An axis with a smaller share of the direction is not used to find the border, which avoids
    /// dividing by nearly zero.
    /// </summary>
    private const float MinAxisShare = 0.001f;

    private readonly CheckpointMarker _marker = new();
    private Camera? _targetCamera;
    private Vector3 _targetPosition;
    private SceneObject? _targetTransform;

    /// <summary>Canvas units kept free along the edges.</summary>
    public float EdgeOffset { get; init; } = 50;

    public void Initialize(Camera? camera)
    {
        _targetCamera = camera ?? Host.Rendering.MainCamera;
        if (_targetCamera is null)
            Log.Error("[RaceCheckpointIndicator] No camera is assigned and there is no main camera.");
        Hide();
    }

    public void Show(Vector3 position)
    {
        _targetPosition = position;
        // A target left from an earlier call would take precedence over the position in
        // OnLateFrame.
        _targetTransform = null;
        Object.Active = true;
    }

    public void Show(SceneObject? target)
    {
        _targetTransform = target;
        Object.Active = target is not null;
    }

    public void Hide() => Show(target: null);

    public void OnLateFrame()
    {
        if (_targetTransform is { IsDestroyed: true })
            Hide();
        else if (_targetCamera is not null)
            Place(_targetCamera.WorldToScreen(_targetTransform?.Position ?? _targetPosition));
    }

    protected override void OnCreate() => Object.Add(new SceneOverlay(_marker));

    private void Place(Vector3 projected)
    {
        var size = Host.UI.Size;
        // Screen pixels become canvas units, the measure of the size and the edge offset: at a
        // scale of 2, pixel 800 is unit 400.
        var point = projected.AsVector2() / Host.UI.Scale;
        // A point that clamping leaves unchanged lies within the picture, borders included. The
        // depth test rules out goals behind the camera, whose projection can also land there.
        if (projected.Z >= 0 && Vector2.Clamp(point, Vector2.Zero, size) == point)
        {
            _marker.Mark(point);
            return;
        }

        // The projection mirrors whatever is behind the camera about the centre of the picture.
        var fromCenter = projected.Z < 0 ? size / 2 - point : point - size / 2;
        var direction = new Vector3(fromCenter, projected.Z).NormalizedOrZero().AsVector2();
        _marker.PointOut(
            EdgePosition(direction, size),
            MathF.Atan2(direction.Y, direction.X) * Scalar.RadiansToDegrees
        );
    }

    private Vector2 EdgePosition(Vector2 direction, Vector2 size)
    {
        // With no direction the marker goes to the right, matching the angle of 0 that Atan2 gives
        // for two zeros.
        if (Scalar.Approximately(direction.X, 0) && Scalar.Approximately(direction.Y, 0))
            direction = Vector2.UnitX;

        var center = size / 2;
        // The nearer border decides. In a picture of 800 by 600, direction (0.6, 0.8) reaches the
        // side after 667 and the bottom after 375, so the point is (625, 600), which an offset of
        // 50 clamps to (625, 550).
        var onBorder = center + direction * Math.Min(Reach(center.X, direction.X), Reach(center.Y, direction.Y));
        return Vector2.Clamp(onBorder, new Vector2(EdgeOffset), size - new Vector2(EdgeOffset));

        static float Reach(float room, float share) =>
            MathF.Abs(share) > MinAxisShare ? room / MathF.Abs(share) : float.MaxValue;
    }
}
