/*
 * Declares a method for each action of UIActions. A class that implements it hears nothing until
 * it is passed to AddCallbacks or SetCallbacks there, and stops hearing after RemoveCallbacks.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Receives every notification of the user interface actions.</summary>
public interface IUIActions
{
    void OnNavigate(InputActionContext context);

    void OnSubmit(InputActionContext context);

    void OnCancel(InputActionContext context);

    void OnPoint(InputActionContext context);

    void OnClick(InputActionContext context);

    void OnRightClick(InputActionContext context);

    void OnMiddleClick(InputActionContext context);

    void OnScrollWheel(InputActionContext context);

    void OnTrackedDevicePosition(InputActionContext context);

    void OnTrackedDeviceOrientation(InputActionContext context);
}
