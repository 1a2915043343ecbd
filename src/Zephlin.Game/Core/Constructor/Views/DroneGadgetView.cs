/*
 * Ties a gadget to at most one drone's interaction button. BindInteraction registers it, and
 * detaching it from the rig unregisters it; subclasses supply the action and report when it is
 * available.
 */
using Zephlin.Scripts.Core.Drone.Behaviours;

namespace Zephlin.Scripts.Core.Constructor.Views;

/// <summary>A part that the pilot works with the interaction button.</summary>
public abstract class DroneGadgetView : DronePartView, IDroneInteraction
{
    private DroneController? _drone;

    public DroneInteractionPriority Priority => DroneInteractionPriority.Gadget;

    public void BindInteraction(DroneController drone)
    {
        // Binding the same drone again does nothing, so the gadget is not registered twice.
        if (_drone == drone)
            return;

        Unbind();
        _drone = drone;
        drone.RegisterInteraction(this);
        OnInteractionBound();
    }

    public override void OnDetached(DroneAssemblyView rig) => Unbind();

    public void Interact() => OnInteract();

    /// <summary>
    /// Without a bound drone the call is dropped, not remembered.
    /// </summary>
    public void SetInteractionAvailable(bool available) => _drone?.SetInteractionAvailable(this, available);

    protected virtual void OnInteractionBound() { }

    protected abstract void OnInteract();

    private void Unbind()
    {
        _drone?.UnregisterInteraction(this);
        _drone = null;
    }
}
