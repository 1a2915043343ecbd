/*
 * Loads templates by asset key, creates objects from them and joins them into a rig of frame and
 * parts. SpawnDroneAsync creates the drone object first, hangs the rig under it, initializes the
 * controller with both, and then waits on the game loop before handing the drone over. The lobby
 * methods use the same helpers without a controller. Keys of loaded assets gather in one list,
 * which Dispose releases, so the spawner should outlive what it has built.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.Views;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Core.Map.Capturing.Delivery;
using Zephlin.Scripts.Core.Map.Delivery.Behaviours;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.Framework.Messages;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core;

/// <summary>Builds an assembly in a scene: as a flying drone on a map, or as a bare rig for the lobby.</summary>
public sealed class DroneSpawner : IDisposable
{
    public const string RACE_TRIGGER_TAG = CheckpointBehaviour.Tag;
    public const string DELIVERY_TRIIGER_TAG = DeliveryAreaBehaviour.Tag;
    public const string DRONE_ASSET_KEY = "DroneMain";
    public const string DRONE_ASSEMBLY_VIEW_KEY = "AssemblyViewPrefab";

    private readonly IAssetsLoader _assetsLoader;
    private readonly IDronePartsCatalog _catalog;
    private readonly IInputHandler _inputHandler;
    private readonly HUDInputReader _hudInputReader;
    private readonly IMessageProvider _messages;
    /// <summary>
    /// Holds each asset key once, however many objects were created from it.
    /// </summary>
    private readonly List<string> _loadedAssetsRefs = [];

    public DroneSpawner(
        IAssetsLoader assetsLoader,
        IDronePartsCatalog catalog,
        IInputHandler inputHandler,
        HUDInputReader hudInputReader,
        IMessageProvider messages
    )
    {
        _assetsLoader = assetsLoader;
        _catalog = catalog;
        _messages = messages;
        _inputHandler = inputHandler;
        _hudInputReader = hudInputReader;
        Log.Info("[DroneSpawner] Constructed");
    }

    /// <summary>Null for an assembly that cannot fly. The drone's object also carries its <see cref="DroneApi"/>.</summary>
    public async Task<DroneController?> SpawnDroneAsync(
        DroneAssemblyData? assemblyData,
        MapSceneContext mapSceneContext,
        DroneSpawnParams spawnParams
    )
    {
        // A null assembly makes the expression null, which is not true either, so both cases end
        // here before anything is loaded.
        if (assemblyData?.IsFlyable() is not true)
        {
            Log.Error("Cannot spawn drone: assembly is null or invalid!");
            return null;
        }

        var point = spawnParams.SpawnPoint;
        // The drone has to exist before the rig, which takes its pose and becomes its child.
        var drone = await SpawnDroneInternalAsync(point.Position, point.Rotation, mapSceneContext.DronesContainer);
        var rig = await SpawnRigAsync(assemblyData, drone.Object.Position, drone.Object.Rotation, drone.Object);
        rig.Object.Name = "AssemblyView";
        drone.InitializeWithAssembly(
            assemblyData,
            rig,
            mapSceneContext,
            _inputHandler,
            _hudInputReader,
            spawnParams.InitialControlsMode,
            point.SnapToGround
        );
        // The net is optional: without one, Create is skipped and DroneApi receives a null
        // container.
        var net = rig.GetFirstPart<DroneNetGadgetView>();
        net?.Create(_messages);

        var loop = drone.Host.Loop;
        // Snapping comes after InitializeWithAssembly and one further step, so it acts on a drone
        // that already has its parts.
        if (point.SnapToGround)
        {
            await loop.NextStep(drone.Destroyed);
            await drone.SnapToSpawnAsync(point);
        }

        // DroneApi is added only once any snapping is done, and the caller gets the drone after
        // another step and the end of that frame.
        drone.Object.Add<DroneApi>().Initialize(drone, net?.Container);
        await loop.NextStep(drone.Destroyed);
        await loop.EndOfFrame(drone.Destroyed);
        drone.WriteLockLine();
        return drone;
    }

    /// <summary>A rig with the frame and all the parts on it; null for an assembly without a frame.</summary>
    public async Task<DroneAssemblyView?> SpawnAllOnAssemblyViewAsync(
        DroneAssemblyData? assemblyData,
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    )
    {
        // Only the frame is required here; unlike SpawnDroneAsync, this does not ask whether the
        // assembly can fly.
        if (assemblyData?.GetFrameData() is not null)
            return await SpawnRigAsync(assemblyData, position, rotation, parent);

        Log.Error("Cannot spawn assembly view: frame is missing");
        return null;
    }

    public async Task<DroneAssemblyView> SpawnAssemblyViewAsync(
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    )
    {
        var rig = await LoadAndCreateObject<DroneAssemblyView>(DRONE_ASSEMBLY_VIEW_KEY, position, rotation, parent);
        rig.Initialize();
        return rig;
    }

    /// <summary>
    /// Returns null and leaves the rig's frame unset when the catalog has no config for the frame.
    /// </summary>
    public async Task<DroneFramePartView?> SpawnFrameOnAssemblyViewAsync(
        DroneAssemblyView assemblyView,
        DroneFrameData frameData
    )
    {
        var frame = await SpawnPartInternalAsync<DroneFramePartView>(frameData, assemblyView.PartsParent, assemblyView);
        if (frame is not null)
            assemblyView.SetFrame(frame);
        return frame;
    }

    /// <summary>Replaces what is on a mount point. A part that the catalog lacks leaves it empty.</summary>
    public async Task<DronePartView?> SpawnPartOnAssemblyViewAsync(
        DroneAssemblyView assemblyView,
        DroneMountPointView slot,
        DronePartData partData
    )
    {
        // The old part goes before the new one is loaded, so the slot stays empty during the wait
        // and also if the lookup fails.
        assemblyView.RemovePart(slot);
        var part = await SpawnPartInternalAsync<DronePartView>(partData, slot.GetPoint(), assemblyView);
        if (part is not null)
            assemblyView.AddPart(slot, part);
        return part;
    }

    public void Dispose()
    {
        // Clearing the list afterwards means that a second Dispose releases nothing.
        _loadedAssetsRefs.ForEach(_assetsLoader.Release);
        _loadedAssetsRefs.Clear();
        Log.Info("[DroneSpawner] Disposed");
    }

    private async Task<DroneController> SpawnDroneInternalAsync(
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    )
    {
        var drone = await LoadAndCreateObject<DroneController>(DRONE_ASSET_KEY, position, rotation, parent);
        // Both trigger behaviours are registered under their own tags before the controller is
        // initialized, so each hears only of colliders that carry its tag.
        var race = drone.Object.Add<DroneRaceTriggerBehaviour>();
        race.Initialize(_messages);
        drone.TriggerDispatcher.Register(race, RACE_TRIGGER_TAG);

        var delivery = drone.Object.Add<DroneDeliveryTriggerBehaviour>();
        delivery.Initialize(_messages);
        drone.TriggerDispatcher.Register(delivery, DELIVERY_TRIIGER_TAG);
        return drone;
    }

    private async Task<DroneAssemblyView> SpawnRigAsync(
        DroneAssemblyData assembly,
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    )
    {
        var rig = await SpawnAssemblyViewAsync(position, rotation, parent);
        // The frame is set before any slots are asked for, and the loop below leaves it out so
        // that it is not spawned twice.
        if (assembly.GetFrameData() is { } frame)
            await SpawnFrameOnAssemblyViewAsync(rig, frame);

        foreach (var type in PartTypesIds.All.Where(type => type != PartTypesIds.FRAME))
        {
            // Zip pairs slots and parts by position and stops at the shorter list: four slots and
            // two parts fill the first two slots. ToList fixes the pairs before the loop starts
            // changing the rig.
            foreach (var (slot, part) in rig.GetSlotsForPartType(type).Zip(assembly.GetParts(type)).ToList())
                await SpawnPartOnAssemblyViewAsync(rig, slot, part);
        }

        return rig;
    }

    /// <summary>
    /// Finds the part's config by its id, then creates the prefab that the config names. A missing
    /// config is logged and gives null, whereas a missing prefab or component throws from
    /// LoadAndCreateObject.
    /// </summary>
    private async Task<T?> SpawnPartInternalAsync<T>(DronePartData data, SceneObject at, DroneAssemblyView rig)
        where T : DronePartView
    {
        if (_catalog.Get<BaseDronePartConfig>(data.Id) is not { } config)
        {
            Log.Error($"Config not found for part {data.Id}");
            return null;
        }

        // The slot supplies only the pose; the part's parent is the rig's PartsParent.
        var part = await LoadAndCreateObject<T>(config.PrefabId, at.Position, at.Rotation, rig.PartsParent);
        part.Initialize(config);
        return part;
    }

    private async Task<T> LoadAndCreateObject<T>(
        string assetKey,
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    )
        where T : Component
    {
        var template =
            await _assetsLoader.Load<Template<SceneObject>>(assetKey)
            ?? throw new InvalidOperationException($"Failed to load prefab with key:{assetKey}");
        // Recorded only after a successful load, so Dispose never releases a key that failed.
        if (!_loadedAssetsRefs.Contains(assetKey))
            _loadedAssetsRefs.Add(assetKey);

        var created = template.Create();
        created.SetPose(position, rotation);
        created.SetParent(parent);
        // T must sit on the template's object, or the spawn throws after the object has been
        // created.
        return created.Get<T>()
            ?? throw new InvalidOperationException($"The template {assetKey} has no {typeof(T).Name}.");
    }
}
