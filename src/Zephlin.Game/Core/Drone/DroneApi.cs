/*
 * Gives map code a narrow front to the drone, passing most requests straight on to the
 * DroneController. Taking and releasing targets does more: the net's container and the drone's
 * weight have to change together, so these methods update both. Initialize must run before any
 * member that reaches the controller.
 */
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core.Drone;

/// <summary>All that a map's gameplay may know of the drone and do to it.</summary>
public sealed class DroneApi : Component
{
    private DroneController _controller = null!;
    private ICapturedTargetsContainer? _capturedTargetsContainer;

    /// <summary>
    /// The live object that the drone's behaviours write to, not a snapshot.
    /// </summary>
    public DroneStatus Status => _controller.Data.Status;

    /// <summary>Metres; infinite with no ground below.</summary>
    public float DistanceToGround => _controller.DistanceToGround;

    /// <summary>
    /// Null while the controller holds no assembly data.
    /// </summary>
    public string? AssemblyId => _controller.AssemblyData?.AssemblyId;

    public ControlsMode ControlsMode => _controller.Data.Settings.ControlsMode;

    public ControlsModeMask AvailableControlsModes => _controller.AvailableControlsModes;

    public Vector3 Position => Object.Position;

    /// <param name="capturedTargetsContainer">Null for a drone without a net.</param>
    public void Initialize(DroneController controller, ICapturedTargetsContainer? capturedTargetsContainer)
    {
        _controller = controller;
        _capturedTargetsContainer = capturedTargetsContainer;
    }

    public Camera GetMainCamera() => _controller.MainCamera;

    public void SetHudVisibility(bool isVisible) => _controller.SetHudVisibility(isVisible);

    public void SetAvailableControlsModes(ControlsModeMask modes) => _controller.SetAvailableControlsModes(modes);

    /// <summary>
    /// False, with the mode left as it was, when the mode is not among the available ones.
    /// </summary>
    public bool TrySetControlsMode(ControlsMode mode) => _controller.TrySetControlsMode(mode);

    /// <summary>Takes a target into the net, and its weight with it.</summary>
    public bool TryPlaceTargetAtFreeSlot(CapturableTarget target)
    {
        // Covers both a drone without a net and a net that refuses the target, so weight is added
        // only for a target that was really taken.
        if (_capturedTargetsContainer?.TryPlaceTargetAtFreeSlot(target) is not true)
            return false;

        _controller.AddWeight(target.Weight, WeightStrategy.NextFixedUpdate);
        return true;
    }

    /// <summary>
    /// Returns an empty list for a drone without a net, and leaves its weight alone.
    /// </summary>
    public List<CapturableTarget> ReleaseAllCapturedTargets()
    {
        if (_capturedTargetsContainer is null)
            return [];

        var released = _capturedTargetsContainer.ReleaseAllTargets();
        // Targets of 2 and 3 take off 5. The sum uses the weights as they are now, so a target's
        // weight must not change while it is in the net, or the load added for it would not cancel
        // out.
        _controller.AddWeight(-released.Sum(target => target.Weight), WeightStrategy.NextFixedUpdate);
        Log.Info("[DroneApi] All targets delivered, weight reset.");
        return released;
    }

    public Task ResetToSpawnAsync(SpawnPointData spawnPoint, CancellationToken cancellation)
    {
        // The net is emptied even when cancellation was already requested, because the token is
        // first checked inside the controller's method.
        ReleaseAllCapturedTargets();
        return _controller.ResetToSpawnAsync(spawnPoint, cancellation);
    }

    public void StartForcedBatteryDischarge() => _controller.StartForcedBatteryDischarge();

    public void CancelForcedBatteryDischarge() => _controller.CancelForcedBatteryDischarge();

    public void StartCameraShutdown() => _controller.StartCameraShutdown();

    public void CancelCameraShutdown() => _controller.CancelCameraShutdown();

    public void ApplyMapConditions(MapConditionsData? conditions) => _controller.ApplyMapConditions(conditions);

    public void ClearMapConditions() => _controller.ClearMapConditions();

    public void RegisterInteraction(IDroneInteraction interaction) => _controller.RegisterInteraction(interaction);

    public void UnregisterInteraction(IDroneInteraction interaction) => _controller.UnregisterInteraction(interaction);

    public void SetInteractionAvailable(IDroneInteraction interaction, bool available) =>
        _controller.SetInteractionAvailable(interaction, available);
}
