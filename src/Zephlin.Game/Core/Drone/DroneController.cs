/*
 * Drives one drone from a single root. Each frame it runs the parts in one list and then checks
 * the net gadget; each physics step, once `_initialized` is set, it runs a second list and then
 * calls `TryLockMassProperties`. Calls from outside mostly pass straight to the part in charge:
 * cameras, battery, interactions, HUD or mass. `Data` and `EngineData` carry the state that the
 * parts and the HUD share.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Drone.Behaviours.Battery;
using Zephlin.Scripts.Core.Input;
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core;

/// <summary>The root of a flying drone. It binds the drone's parts and runs them itself, in a fixed order.</summary>
public sealed partial class DroneController : Component, IStartable, IFrameTick, IStepTick
{
    /// <summary>
    /// Run from front to back, so a part that needs another's result from the same frame must be
    /// added after it.
    /// </summary>
    private readonly List<IExecuteOnUpdate> _updateExecutionOrder = [];
    private readonly List<IExecuteOnFixedUpdate> _fixedUpdateExecutionOrder = [];
    private IInputHandler _input = null!;
    private IBatteryEngineModule _battery = null!;
    /// <summary>
    /// While this is null, the total weight reads as 0 and added weight is dropped, not kept for
    /// later.
    /// </summary>
    private DroneRbHandler? _droneRbHandler;
    private bool _initialized;

    public required RigidBody RigidBody { get; init; }

    public required DroneTriggerDispatcher TriggerDispatcher { get; init; }

    public required DroneSettings Settings { private get; init; }

    public required DroneMapBoundsBehaviour MapBoundsBehaviour { private get; init; }

    public required DroneInputHandler InputHandler { private get; init; }

    public required DroneFlightBehaviour Flight { private get; init; }

    public required DroneFlightStatsBehaviour Telemetry { private get; init; }

    public required FlightStatsConfig FlightStatsConfig { private get; init; }

    public required DroneGroundStatusBehaviour GroundStatus { private get; init; }

    public required DroneEngineBehaviour EngineBehaviour { private get; init; }

    public required DroneSoundsBehaviour Sounds { private get; init; }

    public required DroneCamerasController Cameras { private get; init; }

    public required DroneInteractionBehaviour Interactions { private get; init; }

    public DroneHUD? Hud { private get; init; }

    /// <summary>Shows the telemetry overlay.</summary>
    public bool UseDebug { private get; init; }

    /// <summary>Known once the drone is bound.</summary>
    public DroneData Data { get; private set; } = null!;

    /// <summary>
    /// One instance for the controller's whole life, so a holder may keep the reference and read
    /// fresh values from it.
    /// </summary>
    public DroneEngineData EngineData { get; } = new();

    public DroneAssemblyData? AssemblyData { get; private set; }

    public bool IsVideoSignalLost => Cameras.IsVideoSignalLost;

    public float DistanceToGround => GroundStatus.DistanceToGround;

    public Camera MainCamera => Cameras.MainCamera;

    /// <summary>Whether recover, switch mode and interaction are heeded: not in a pause, nor during a reset.</summary>
    private bool HeedsButtons => Host.Clock.TimeScale > 0 && !Data.Status.IsBeingPlaced;

    /// <summary>
    /// Reads the body's mass, so weight added with `NextFixedUpdate` counts only after the next
    /// physics step.
    /// </summary>
    public float GetTotalWeight() => _droneRbHandler?.Weight ?? 0;

    public void AddWeight(float additionalWeight, WeightStrategy strategy) =>
        _droneRbHandler?.AddWeight(additionalWeight, strategy);

    public void StartForcedBatteryDischarge() => _battery.StartForcedDischarge();

    public void CancelForcedBatteryDischarge() => _battery.CancelForcedDischarge();

    public void StartCameraShutdown() => Cameras.SetVideoSignalLost(true);

    public void CancelCameraShutdown() => Cameras.SetVideoSignalLost(false);

    public void SetHudVisibility(bool isVisible) => Hud?.SetHudVisibility(isVisible);

    /// <summary>
    /// Overwrites the wind and turbulence values inside `Settings`, so the earlier ones are lost.
    /// Null conditions count as `MapConditionsData.Empty`.
    /// </summary>
    public void ApplyMapConditions(MapConditionsData? conditions)
    {
        var (turbulence, wind, interference, signal) = conditions ?? MapConditionsData.Empty;
        Settings.Wind.Enabled = wind.Enabled;
        Settings.Wind.WindVel = wind.WindVelocity;
        Settings.Wind.WindDir = wind.WindDirection;
        Settings.Turbulence.Enabled = turbulence.Enabled;
        Settings.Turbulence.Intensity = turbulence.Intensity;
        Settings.Turbulence.VelocityFactor = turbulence.VelocityFactor;
        Cameras.SetCameraInterference(interference.Enabled, interference.InterferenceLevel);
        // A disabled signal condition gives a delay of 0, whatever delay it stores. If the delay
        // changes, the input handler also drops its queued input and present commands.
        InputHandler.SetControlSignalDelay(signal.Enabled ? signal.InputDelayInSeconds : 0);
    }

    /// <summary>
    /// Writes the values of `Empty`; it does not bring back what `Settings` held before the first
    /// conditions were applied.
    /// </summary>
    public void ClearMapConditions() => ApplyMapConditions(MapConditionsData.Empty);

    /// <summary>
    /// The HUD's button ends up here too, so a click during a pause or a placement does nothing,
    /// even if the button is visible.
    /// </summary>
    public void Interact()
    {
        if (HeedsButtons)
            Interactions.Interact();
    }

    public void RegisterInteraction(IDroneInteraction interaction) => Interactions.RegisterInteraction(interaction);

    /// <summary>
    /// The result of the call decides whether the HUD's button stays, so the interactions part must
    /// be updated first.
    /// </summary>
    public void UnregisterInteraction(IDroneInteraction interaction) =>
        ShowInteractionButton(Interactions.UnregisterInteraction(interaction));

    public void SetInteractionAvailable(IDroneInteraction interaction, bool available) =>
        ShowInteractionButton(Interactions.SetInteractionAvailable(interaction, available));

    void IFrameTick.OnFrame()
    {
        foreach (var part in _updateExecutionOrder)
            part.OnUpdate();
        // Comes after the parts, so the check sees the state they have left behind in this frame.
        CheckAndUpdateGadget();
    }

    void IStepTick.OnStep()
    {
        // The frame tick has no such guard: it runs whatever its list holds, which is nothing at
        // first.
        if (!_initialized)
            return;

        foreach (var part in _fixedUpdateExecutionOrder)
            part.OnFixedUpdate();
        TryLockMassProperties();
    }

    private void CheckAndUpdateGadget()
    {
        // The pattern fails for a missing net as well as for one already enabled. The height limit
        // is inclusive, and an infinite distance to the ground passes it too.
        if (
            _netGadgetView is { GadgetEnabled: false } net
            && MassPropertiesLocked
            && DistanceToGround >= net.HeightToEnable
        )
            net.EnableNetGadget();
    }

    private void ShowInteractionButton(bool isShown) => Hud?.SetInteractionAvailable(isShown);

    private void OnSwitchModeButtonListener() => SwitchMode();

    private void OnRecoverButtonListener()
    {
        if (HeedsButtons)
            Flight.RecoverAttitude();
    }
}
