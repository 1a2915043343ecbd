/*
 * Assembles a working drone from its parts' data and detaches it again on destruction.
 * InitializeWithAssembly copies the assembly's figures into Settings, the cameras and the rigid
 * body, then calls Initialize, which binds the behaviours, fills the two execution orders and
 * subscribes to the pilot's buttons. The fields set on the way matter to the later steps: the
 * assembly view, the net view and the body handler must be in place before Initialize runs.
 * OnDestroy undoes the subscriptions and empties the orders.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Drone.Behaviours.Battery;
using Zephlin.Scripts.Core.Map;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core;

public sealed partial class DroneController
{
    /// <summary>
    /// Null for a drone initialized without an assembly, which then has no propeller views and no
    /// gadgets to bind.
    /// </summary>
    private DroneAssemblyView? _assemblyView;
    private DroneNetGadgetView? _netGadgetView;
    private bool _manuallyInitialized;

    /// <summary>For a drone that stands in a scene without having been spawned. Such a drone owns its input source.</summary>
    public bool AutoInitializeOnStart { private get; init; }

    /// <summary>Makes a flying drone of an assembly and its rig.</summary>
    public void InitializeWithAssembly(
        DroneAssemblyData assemblyData,
        DroneAssemblyView assemblyView,
        MapSceneContext mapSceneContext,
        IInputHandler inputHandler,
        HUDInputReader hudInputReader,
        ControlsMode initialControlsMode,
        bool snapToGround
    )
    {
        AssemblyData = assemblyData;
        _assemblyView = assemblyView;
        var stats = assemblyData.GetStats();
        var frameView = Require(assemblyView.FrameView);
        var cameraPoint = Require(assemblyView.GetFirstPart<DroneCameraPartView>()).CameraPoint;

        Settings.ControlsMode = initialControlsMode;
        // Landing is judged by this height, and a snap to the ground also lifts and lowers the
        // drone by it, so it is set before either can happen.
        GroundStatus.GroundThreshold = frameView.GroundHeight;
        Cameras.UpdateMainCamera(stats.CameraFOV, cameraPoint.Position, cameraPoint.Rotation);
        Cameras.EnableCamerasSwitch(false);
        ApplyFrame(Require(assemblyData.GetFrameData()));
        ApplyController(Require(assemblyData.GetFirstPart<DroneControllerData>(PartTypesIds.CONTROLLER)));
        ApplyMotors(stats.FlightStats);

        var battery = new BatteryPartEngineModule(stats, EngineData);
        // Made here so that the handler starts from the assembly's mass. Initialize creates one
        // from the body's own mass only if none exists yet.
        _droneRbHandler = new DroneRbHandler(RigidBody, stats.DroneMass + stats.GadgetMass);
        // Looked up before Initialize, because the execution order takes in the net's swing only
        // if this field is set.
        _netGadgetView = assemblyView.GetFirstPart<DroneNetGadgetView>();
        _netGadgetView?.Initialize(_droneRbHandler);

        // A drone about to be snapped starts out as being placed. Otherwise its status, not
        // grounded and not being placed, would let the mass properties be locked as if it had
        // taken off, and telemetry would take the jump for speed.
        var data = CreateDroneData(isBeingPlaced: snapToGround);
        Initialize(mapSceneContext, data, inputHandler, hudInputReader, battery, frameView.RaycastPoint, snapToGround);
        Log.Info($"[Drone] init: {Describe(RigidBody.MassProperties)}");
        // Gadgets come last, when the controller that they are given has its data, input and
        // parts.
        foreach (var gadget in assemblyView.GetParts<DroneGadgetView>())
            gadget.BindInteraction(this);
    }

    /// <summary>Binds every part of the drone. A second call does nothing.</summary>
    public void Initialize(
        MapSceneContext mapSceneContext,
        DroneData data,
        IInputHandler inputHandler,
        HUDInputReader hudInputReader,
        IBatteryEngineModule? battery,
        SceneObject? raycastOrigin,
        bool snapToGround
    )
    {
        // Going on would subscribe the buttons twice, so that one press acted twice, and would
        // list each updater twice.
        if (_initialized)
            return;

        _input = inputHandler;
        Data = data;
        _battery = battery ?? new DefaultBatteryEngineModule(data, EngineData);
        _droneRbHandler ??= new DroneRbHandler(RigidBody, RigidBody.Mass);
        // Needs the data, input and battery assigned above. Without a raycast point, the ground is
        // sensed from the drone's own object.
        BindParts(_droneRbHandler, mapSceneContext.Bounds, raycastOrigin ?? Object);
        Hud?.Initialize(Data, Settings, EngineData, _input, hudInputReader, this, GroundStatus, snapToGround);
        TriggerDispatcher.Register(Flight);
        RegisterExecutionOrder(_droneRbHandler);

        _input.OnRecoverButton += OnRecoverButtonListener;
        _input.OnSwitchModeButton += OnSwitchModeButtonListener;
        _input.OnInteractionButton += Interact;
        // Set only once the subscriptions stand, because OnDestroy relies on it before it touches
        // the input.
        _initialized = true;
        Log.Info($"[DroneController] initialized! manually:{_manuallyInitialized}");
    }

    void IStartable.Start()
    {
        if (!AutoInitializeOnStart || _initialized)
            return;

        _manuallyInitialized = true;
        _droneRbHandler = new DroneRbHandler(RigidBody, RigidBody.Mass);
    }

    protected override void OnDestroy()
    {
        if (_initialized)
        {
            // An input source may outlive the drone; a handler left on it would keep the drone in
            // memory and still be called.
            _input.OnRecoverButton -= OnRecoverButtonListener;
            _input.OnSwitchModeButton -= OnSwitchModeButtonListener;
            _input.OnInteractionButton -= Interact;
            // An input source that was handed in belongs to whoever supplied it and is not
            // disposed of here.
            if (_manuallyInitialized)
                _input.Dispose();
        }

        _updateExecutionOrder.Clear();
        _fixedUpdateExecutionOrder.Clear();
        TriggerDispatcher.UnregisterAll();
    }

    /// <summary>
    /// The type comes from the argument, so a missing camera part is reported as "The assembly has
    /// no DroneCameraPartView."
    /// </summary>
    private static T Require<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"The assembly has no {typeof(T).Name}.");

    private DroneData CreateDroneData(bool isBeingPlaced) =>
        new(Settings, new DroneStatus { Grounded = false, IsBeingPlaced = isBeingPlaced }, new FlightStats(), UseDebug);

    private void ApplyFrame(DroneFrameData frame)
    {
        Settings.ResponseFactor = frame.ResponseFactor;
        Settings.DampResponseFactor = frame.DampResponseFactor;
        Settings.BodyCollision.Enabled = Settings.BodyCollision.CriticalHitEnabled = true;
        Settings.BodyCollision.CriticalHitThreshold = frame.CriticalHitThreshold;
        Settings.PropellerCollision.Enabled = Settings.PropellerCollision.BlockControl = true;
    }

    /// <summary>
    /// The two damping values go straight to the rigid body; the rest is kept in Settings.
    /// </summary>
    private void ApplyController(DroneControllerData controller)
    {
        Settings.DeadZoneHT = controller.DeadZoneHT;
        Settings.BiDirThrottle = controller.BiDirThrottle;
        Settings.HoverThrottle = controller.HoverThrottle;
        Settings.Arcade = controller.Arcade;
        Settings.FlyByWire = controller.FlyByWire;
        Settings.Manual = controller.Manual;
        Settings.Horizon = controller.Horizon;
        RigidBody.LinearDamping = controller.RbLinearDamping;
        RigidBody.AngularDamping = controller.RbAngularDamping;
    }

    /// <summary>
    /// Takes the constructor's FlightStats, the motors' factors, which is a different type from the
    /// telemetry's FlightStats.
    /// </summary>
    private void ApplyMotors(Constructor.FlightStats motors)
    {
        Settings.ThrottleFactor = motors.ThrottleFactor;
        Settings.ThrustFactor = motors.ThrustFactor;
        Settings.PitchFactor = motors.PitchFactor;
        Settings.YawFactor = motors.YawFactor;
        Settings.RollFactor = motors.RollFactor;
    }

    /// <summary>
    /// The parts share state through one Data object: GroundStatus, for example, writes the
    /// Grounded flag that the mass lock reads.
    /// </summary>
    private void BindParts(DroneRbHandler rbHandler, MapBounds bounds, SceneObject raycastOrigin)
    {
        InputHandler.Initialize(Data, rbHandler, _input);
        MapBoundsBehaviour.Initialize(bounds, rbHandler);
        Cameras.Initialize();
        Flight.Initialize(Data, rbHandler, InputHandler, Sounds);
        Telemetry.Initialize(Data, rbHandler, FlightStatsConfig);
        GroundStatus.Initialize(Data, raycastOrigin);
        EngineBehaviour.Initialize(
            Data,
            InputHandler,
            Sounds,
            EngineData,
            FlightStatsConfig,
            _battery,
            _assemblyView?.PropellersView ?? []
        );
        Sounds.Initialize();

        // Inactive colliders are included, so that a gadget's part which is switched on later is
        // on the ignore list too.
        var gadgets = _assemblyView?.GetParts<DroneGadgetView>() ?? [];
        Flight.SetIgnoredDamageColliders(
            gadgets.SelectMany(gadget => gadget.Object.GetAllInChildren<Collider>(includeInactive: true))
        );
    }

    // The ground is sensed before the flight model asks, and a new load counts only after the step's forces.
    private void RegisterExecutionOrder(DroneRbHandler rbHandler)
    {
        // Input goes first, so that the engine works with this frame's input. EngineBehaviour is
        // in the physics order as well.
        _updateExecutionOrder.AddRange(InputHandler, EngineBehaviour);
        _fixedUpdateExecutionOrder.AddRange(
            GroundStatus,
            Flight,
            new DroneTurbulenceUpdater(Data, rbHandler),
            new DroneWindUpdater(Data, rbHandler),
            Telemetry,
            EngineBehaviour,
            MapBoundsBehaviour,
            rbHandler
        );
        // Only a drone with a net has a swing, and it runs after the body handler has had its
        // turn.
        if (_netGadgetView is not null)
            _fixedUpdateExecutionOrder.Add(_netGadgetView.NetSwing);
    }
}
