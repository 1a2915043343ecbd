namespace Zephlin.Scripts.Core.Drone;

/// <summary>Turns the pivot that carries the lobby's camera, by dragging or with a gamepad, and lets it coast.</summary>
public sealed class TestLobbyCameraOrbit : Component, IFrameTick
{
    private const float Speed = 2;
    private const float MinYAngle = -30;
    private const float MaxYAngle = 80;
    private const float Inertia = 0.92f;
    private const float DegreesPerPixel = 0.02f;
    private const float DegreesPerStick = 1.5f;
    private const float StickDeadZone = 0.1f;
    private const float LeastTurnDegrees = 0.01f;
    private const float RestDegreesPerFrame = 0.001f;

    // Yaw in x and pitch in y, in degrees; the velocity is per frame.
    private Vector2 _rotation;
    private Vector2 _velocity;
    private Vector2 _dragged;
    private Vector2 _lastPointerPosition;
    private int? _draggingPointer;

    /// <summary>Multiplies a drag, which at 1 is paced for the dense pixels of a touch screen.</summary>
    public float DragGain { get; init; } = 1;

    public void OnFrame()
    {
        var turn = _dragged * (Speed * DegreesPerPixel * DragGain);
        _dragged = Vector2.Zero;

        var stick = FirstGamepadStick();
        if (Exceeds(stick, StickDeadZone))
            turn += new Vector2(-stick.X, stick.Y) * (Speed * DegreesPerStick);

        _velocity = Exceeds(turn, LeastTurnDegrees) ? turn : _velocity * Inertia;
        if (!Exceeds(_velocity, RestDegreesPerFrame))
            _velocity = Vector2.Zero;

        _rotation += _velocity;
        _rotation.Y = Math.Clamp(_rotation.Y, MinYAngle, MaxYAngle);
        Object.Rotation = Rotations.Euler(_rotation.Y, _rotation.X, 0);
    }

    protected override void OnEnable()
    {
        var angles = Object.Rotation.ToEuler();
        _rotation = new Vector2(angles.Y, Math.Clamp(angles.X, MinYAngle, MaxYAngle));
        _velocity = Vector2.Zero;
        _dragged = Vector2.Zero;
        _draggingPointer = null;
        Host.Input.PointerChanged += OnPointer;
    }

    protected override void OnDisable() => Host.Input.PointerChanged -= OnPointer;

    // A loop by index, since a query over the devices would allocate every frame.
    private Vector2 FirstGamepadStick()
    {
        var devices = Host.Input.Devices;
        for (var i = 0; i < devices.Count; i++)
        {
            if (devices[i] is Gamepad gamepad)
                return gamepad.LeftStick.Value;
        }

        return Vector2.Zero;
    }

    private static bool Exceeds(Vector2 value, float limit) =>
        MathF.Max(MathF.Abs(value.X), MathF.Abs(value.Y)) > limit;

    private void OnPointer(PointerEvent pointer)
    {
        // A drag that scrolls a list or moves a slider is not meant for the drone.
        if (pointer.Phase == PointerPhase.Down && !Host.UI.IsFollowing(pointer.Id))
        {
            _draggingPointer = pointer.Id;
            _lastPointerPosition = pointer.Position;
        }
        if (pointer.Id != _draggingPointer)
            return;

        if (pointer.Phase is PointerPhase.Up or PointerPhase.Cancel)
            _draggingPointer = null;
        else
        {
            _dragged += pointer.Position - _lastPointerPosition;
            _lastPointerPosition = pointer.Position;
        }
    }
}
