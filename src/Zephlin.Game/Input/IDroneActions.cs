/*
 * Declares a method for each action of DroneActions, which pairs them up in HandlersOf.
 * ActionMapView attaches each method to the action's Started, Performed and Canceled events, so
 * implementers must expect calls for all three.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Receives every notification of the actions that fly the drone.</summary>
public interface IDroneActions
{
    void OnInteractionButton(InputActionContext context);

    void OnSwitchModeButton(InputActionContext context);

    void OnLeftHandler(InputActionContext context);

    void OnRightHandler(InputActionContext context);

    void OnThrottleAxis(InputActionContext context);

    void OnYawAxis(InputActionContext context);

    void OnPitchAxis(InputActionContext context);

    void OnRollAxis(InputActionContext context);

    void OnThrustForwardAxis(InputActionContext context);

    void OnThrustLateralAxis(InputActionContext context);

    void OnRecover(InputActionContext context);

    void OnExit(InputActionContext context);
}
