/*
 * Looks up the drone's actions by name while it is constructed and pairs each with a method of
 * IDroneActions. The base class uses the pairs to attach and detach receivers. A name that the map
 * lacks makes the constructor throw, so a finished object has all its actions.
 */
namespace Zephlin.Scripts.Core;

/// <summary>The actions that fly the drone.</summary>
public sealed class DroneActions(InputActionMap map) : ActionMapView<IDroneActions>(map)
{
    /// <summary>
    /// Uses the constructor's parameter, since an initializer cannot read the inherited Map
    /// property.
    /// </summary>
    public InputAction InteractionButton { get; } = Require(map, "InteractionButton");

    public InputAction SwitchModeButton { get; } = Require(map, "SwitchModeButton");

    /// <summary>
    /// This name and the next contain a space: the string has to match the map, not the property.
    /// </summary>
    public InputAction LeftHandler { get; } = Require(map, "Left Handler");

    public InputAction RightHandler { get; } = Require(map, "Right Handler");

    public InputAction ThrottleAxis { get; } = Require(map, "ThrottleAxis");

    public InputAction YawAxis { get; } = Require(map, "YawAxis");

    public InputAction PitchAxis { get; } = Require(map, "PitchAxis");

    public InputAction RollAxis { get; } = Require(map, "RollAxis");

    public InputAction ThrustForwardAxis { get; } = Require(map, "ThrustForwardAxis");

    public InputAction ThrustLateralAxis { get; } = Require(map, "ThrustLateralAxis");

    public InputAction Recover { get; } = Require(map, "Recover");

    public InputAction Exit { get; } = Require(map, "Exit");

    /// <summary>
    /// A new action needs a row here besides its property and its interface method; without the
    /// row, receivers would not hear of it.
    /// </summary>
    protected override (InputAction, Action<InputActionContext>)[] HandlersOf(IDroneActions receiver) =>
        [
            (InteractionButton, receiver.OnInteractionButton),
            (SwitchModeButton, receiver.OnSwitchModeButton),
            (LeftHandler, receiver.OnLeftHandler),
            (RightHandler, receiver.OnRightHandler),
            (ThrottleAxis, receiver.OnThrottleAxis),
            (YawAxis, receiver.OnYawAxis),
            (PitchAxis, receiver.OnPitchAxis),
            (RollAxis, receiver.OnRollAxis),
            (ThrustForwardAxis, receiver.OnThrustForwardAxis),
            (ThrustLateralAxis, receiver.OnThrustLateralAxis),
            (Recover, receiver.OnRecover),
            (Exit, receiver.OnExit),
        ];
}
