/*
 * Binds the user interface's actions to the methods of IUIActions. Each action is looked up by
 * name during construction, and a missing one throws ArgumentException. The base class then takes
 * the pairs from HandlersOf whenever a receiver is added or removed.
 */
namespace Zephlin.Scripts.Core;

/// <summary>The standard actions of a user interface.</summary>
public sealed class UIActions(InputActionMap map) : ActionMapView<IUIActions>(map)
{
    /// <summary>
    /// The string is the action's name in the map, so renaming it there means changing it here.
    /// </summary>
    public InputAction Navigate { get; } = Require(map, "Navigate");

    public InputAction Submit { get; } = Require(map, "Submit");

    public InputAction Cancel { get; } = Require(map, "Cancel");

    public InputAction Point { get; } = Require(map, "Point");

    public InputAction Click { get; } = Require(map, "Click");

    public InputAction RightClick { get; } = Require(map, "RightClick");

    public InputAction MiddleClick { get; } = Require(map, "MiddleClick");

    public InputAction ScrollWheel { get; } = Require(map, "ScrollWheel");

    public InputAction TrackedDevicePosition { get; } = Require(map, "TrackedDevicePosition");

    public InputAction TrackedDeviceOrientation { get; } = Require(map, "TrackedDeviceOrientation");

    /// <summary>
    /// All the methods share one signature, so the compiler would accept a swapped pair: check each
    /// row by its names.
    /// </summary>
    protected override (InputAction, Action<InputActionContext>)[] HandlersOf(IUIActions receiver) =>
        [
            (Navigate, receiver.OnNavigate),
            (Submit, receiver.OnSubmit),
            (Cancel, receiver.OnCancel),
            (Point, receiver.OnPoint),
            (Click, receiver.OnClick),
            (RightClick, receiver.OnRightClick),
            (MiddleClick, receiver.OnMiddleClick),
            (ScrollWheel, receiver.OnScrollWheel),
            (TrackedDevicePosition, receiver.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, receiver.OnTrackedDeviceOrientation),
        ];
}
