namespace Zephlin.Scripts.Core.Constructor;

// The preview rig. Its frame's mount points are the only source of an assembly's slot rules.
public sealed partial class DroneConstructorEntity
{
    private DroneAssemblyView? _assemblyView;
    private DroneAssemblyData? _shownAssembly;

    /// <summary>Replaces the rig; without an assembly there is none.</summary>
    private async Task SpawnAssemblyViewAsync(DroneAssemblyData? assembly)
    {
        _assemblyView?.Object.Destroy();
        _assemblyView = null;
        _shownAssembly = assembly;
        if (assembly is null)
            return;

        var point = _scene.AssemblySpawnPoint.GetPointData();
        _assemblyView = await _spawner.SpawnAllOnAssemblyViewAsync(
            assembly,
            point.Position,
            point.Rotation,
            _scene.AssemblyContainer
        );
        ApplyFrameSlotConstraints(assembly);
    }

    // Selecting an assembly shows it even while another is edited, and its mount points are not that one's.
    private async Task<DroneAssemblyView?> RigOfAsync(DroneAssemblyData assembly)
    {
        if (_shownAssembly != assembly)
            await SpawnAssemblyViewAsync(assembly);
        return _assemblyView;
    }

    private void ApplyFrameSlotConstraints(DroneAssemblyData assembly)
    {
        if (_assemblyView?.FrameView is not { } view || assembly.GetFrameData() is not { } frame)
            return;

        frame.SlotConstraints = view.GetSlotConstraints();
        frame.RequiredPartTypes = frame.GetRequiredPartTypesFromSlotConstraints();
    }

    /// <summary>Gives an empty assembly a frame, shows it, and fills what the frame requires.</summary>
    private async Task<bool> TryBuildOnFrameAsync(DroneAssemblyData assembly, DroneFrameConfig config)
    {
        var frame = new DroneFrameData(config);
        assembly.AddFrameData(frame);
        return await RigOfAsync(assembly) is { } rig && await FillRequiredPartsAsync(assembly, frame, rig);
    }

    private async Task<bool> FillRequiredPartsAsync(
        DroneAssemblyData assembly,
        DroneFrameData frame,
        DroneAssemblyView rig
    )
    {
        foreach (var type in frame.RequiredPartTypes.Distinct())
        {
            var slots = rig.GetRequiredSlotsForPartType(type);
            var constraints = frame.GetSlotConstraintsForPartType(type).Where(slot => slot.IsRequired).ToList();
            if (slots.Count == 0 || constraints.Count == 0)
            {
                Log.Error($"[DroneConstructorEntity] Required slots not found: {type}");
                return false;
            }

            var part = _catalog
                .GetAllByType<BaseDronePartConfig>(type)
                .FirstOrDefault(config => _fitValidator.CanFitAllSlots(constraints, config));
            if (part is null)
            {
                Log.Error($"[DroneConstructorEntity] Required part config not found: {type}");
                return false;
            }

            await MountAsync(assembly, rig, part, slots);
        }

        return assembly.IsValid();
    }

    private async Task MountAsync(
        DroneAssemblyData assembly,
        DroneAssemblyView rig,
        BaseDronePartConfig config,
        List<DroneMountPointView> slots
    )
    {
        foreach (var slot in slots)
        {
            var part = config.CreateData();
            assembly.AddPart(part);
            await _spawner.SpawnPartOnAssemblyViewAsync(rig, slot, part);
        }
    }
}
