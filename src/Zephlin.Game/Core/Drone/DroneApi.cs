using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core.Drone;

/// <summary>All that a map's gameplay may know of the drone and do to it.</summary>
/// <param name="net">Holds captured targets; null for a drone without a net.</param>
public sealed class DroneApi(DroneController controller, ICapturedTargetsContainer? net) : Component
{
    public DroneStatus Status => controller.Data.Status;

    /// <summary>Metres; infinite with no ground below.</summary>
    public float DistanceToGround => controller.DistanceToGround;

    public string? AssemblyId => controller.AssemblyData?.AssemblyId;

    public ControlsMode ControlsMode => controller.Data.Settings.ControlsMode;

    public ControlsModeMask AvailableControlsModes => controller.AvailableControlsModes;

    public Vector3 Position => Object.Position;

    public Camera GetMainCamera() => controller.MainCamera;

    public void SetHudVisibility(bool isVisible) => controller.SetHudVisibility(isVisible);

    public void SetAvailableControlsModes(ControlsModeMask modes) => controller.SetAvailableControlsModes(modes);

    public bool TrySetControlsMode(ControlsMode mode) => controller.TrySetControlsMode(mode);

    /// <summary>Takes a target into the net, and its weight with it.</summary>
    public bool TryPlaceTargetAtFreeSlot(CapturableTarget target)
    {
        if (net?.TryPlaceTargetAtFreeSlot(target) is not true)
            return false;

        controller.AddWeight(target.Weight, WeightStrategy.NextFixedUpdate);
        return true;
    }

    public List<CapturableTarget> ReleaseAllCapturedTargets()
    {
        if (net is null)
            return [];

        var released = net.ReleaseAllTargets();
        controller.AddWeight(-released.Sum(target => target.Weight), WeightStrategy.NextFixedUpdate);
        Log.Info("[DroneApi] All targets delivered, weight reset.");
        return released;
    }

    public Task ResetToSpawnAsync(SpawnPointData spawnPoint, CancellationToken cancellation)
    {
        ReleaseAllCapturedTargets();
        return controller.ResetToSpawnAsync(spawnPoint, cancellation);
    }

    public void StartForcedBatteryDischarge() => controller.StartForcedBatteryDischarge();

    public void CancelForcedBatteryDischarge() => controller.CancelForcedBatteryDischarge();

    public void StartCameraShutdown() => controller.StartCameraShutdown();

    public void CancelCameraShutdown() => controller.CancelCameraShutdown();

    public void ApplyMapConditions(MapConditionsData? conditions) => controller.ApplyMapConditions(conditions);

    public void ClearMapConditions() => controller.ClearMapConditions();

    public void RegisterInteraction(IDroneInteraction interaction) => controller.RegisterInteraction(interaction);

    public void UnregisterInteraction(IDroneInteraction interaction) => controller.UnregisterInteraction(interaction);

    public void SetInteractionAvailable(IDroneInteraction interaction, bool available) =>
        controller.SetInteractionAvailable(interaction, available);
}
