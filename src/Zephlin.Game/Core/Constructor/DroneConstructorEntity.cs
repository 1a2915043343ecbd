using Zephlin.Scripts.Lobby;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>
/// Owns the pilot's assemblies while the lobby is loaded: carries out the commands of <see cref="ConstructorContext"/>,
/// saves every change and keeps the one preview rig.
/// </summary>
public sealed partial class DroneConstructorEntity : BaseDisposable, IAsyncInitializable
{
    private readonly DroneSpawner _spawner;
    private readonly ConstructorContext _context;
    private readonly LobbySceneContext _scene;
    private readonly IProfileRepository _profile;
    private readonly IDronePartsCatalog _catalog;
    private readonly DronePartFitValidator _fitValidator;
    private readonly UINavigator _navigator;
    private readonly FrameLoop _loop;

    // The flows share the assemblies and the rig, so they run one at a time, in the order asked.
    private readonly AsyncGate _flows = new();
    private readonly OrderedDictionary<string, DroneAssemblyData> _assemblies = [];
    private string? _currentAssemblyId;
    private string? _editingAssemblyId;
    private ActionSaves _saves;

    public DroneConstructorEntity(
        DroneSpawner spawner,
        ConstructorContext context,
        LobbySceneContext scene,
        IProfileRepository profile,
        IDronePartsCatalog catalog,
        DronePartFitValidator fitValidator,
        UINavigator navigator,
        FrameLoop loop
    )
    {
        _spawner = spawner;
        _context = context;
        _scene = scene;
        _profile = profile;
        _catalog = catalog;
        _fitValidator = fitValidator;
        _navigator = navigator;
        _loop = loop;
        _saves = new(navigator, loop);

        Answer(context.StartEditingAssemblyCommand, "Start editing", StartEditingAsync);
        Answer(context.FinishEditingAssemblyCommand, "Finish editing", _ => FinishEditingAsync());
        Answer(context.RenameEditingAssemblyCommand, "Rename assembly", RenameAsync);
        Answer(
            context.SelectPartCommand.OfType<BaseDronePartConfig, DroneFrameConfig>(),
            "Select frame",
            SelectFrameAsync
        );
        Answer(
            context.SelectPartCommand.Where(part => part is not (null or DroneFrameConfig)),
            "Select part",
            SelectPartAsync
        );
        Answer(context.ClearCurrentAssemblyPartTypeCommand, "Clear assembly part type", ClearTypeAsync);
        Answer(context.ClearCurrentAssemblyCommand, "Clear assembly", _ => ClearAllAsync());
        Answer(context.CreateAssemblyWithFrameIdCommand, "Create assembly", CreateAsync);
        Answer(context.SelectAssemblyCommand, "Select assembly", SelectAssemblyAsync);
        Answer(context.RemoveAssemblyCommand, "Remove assembly", RemoveAsync);
        Log.Info("[DroneConstructorEntity] Created!");
    }

    private DroneAssemblyData? Current => Find(_currentAssemblyId);

    private DroneAssemblyData? Editing => Find(_editingAssemblyId);

    public Task InitializeAsync(CancellationToken cancellation) => RunInTurnAsync(OpenAsync);

    public override void Dispose()
    {
        Log.Info("[DroneConstructorEntity] Disposed!");
        _assemblyView?.ClearAll();
        base.Dispose();
    }

    private void Answer<T>(Observable<T> command, string flowName, Func<T, Task> flow) =>
        command
            .Subscribe(value =>
                RunInTurnAsync(() => flow(value)).Forget(error => Log.Error($"{flowName} failed: {error}"))
            )
            .AddTo(this);

    private async Task RunInTurnAsync(Func<Task> flow)
    {
        await _flows.WaitAsync();
        try
        {
            if (IsDisposed)
                return;

            _saves = new(_navigator, _loop);
            await flow();
            // A flow that could not save still ends in step with what it changed, and only then fails.
            if (!IsDisposed)
                _saves.Finish();
        }
        finally
        {
            _flows.Release();
        }
    }

    private DroneAssemblyData? Find(string? id) => id is null ? null : _assemblies.GetValueOrDefault(id);

    private void Publish()
    {
        _context.Assemblies.Value = [.. _assemblies.Values];
        _context.CurrentAssemblyId.Value = _currentAssemblyId;
        _context.EditingAssemblyId.Value = _editingAssemblyId;
    }

    private Task PublishAndSaveAsync()
    {
        Publish();
        return SaveDataToStorage();
    }

    private async Task OpenAsync()
    {
        LoadAssembliesFromStorage();
        if (Current is null)
        {
            Log.Error("[DroneConstructorEntity] Constructor storage is empty or invalid");
            return;
        }

        Publish();
        await SpawnAssemblyViewAsync(Current);
    }

    private async Task StartEditingAsync(string id)
    {
        if (Find(id) is not { } assembly)
            return;

        _editingAssemblyId = id;
        Publish();
        await SpawnAssemblyViewAsync(assembly);
        // Only now does the assembly know its frame's slots.
        Publish();
    }

    private Task FinishEditingAsync()
    {
        _editingAssemblyId = null;
        Publish();
        return SpawnAssemblyViewAsync(Current);
    }

    private async Task RenameAsync(string name)
    {
        if (Editing is not { } assembly || string.IsNullOrWhiteSpace(name) || name.Trim() == assembly.DisplayName)
            return;

        assembly.DisplayName = name.Trim();
        await PublishAndSaveAsync();
    }

    private async Task SelectAssemblyAsync(string id)
    {
        if (Find(id) is not { } assembly)
            return;

        _currentAssemblyId = id;
        await PublishAndSaveAsync();
        await SpawnAssemblyViewAsync(assembly);
    }

    private async Task CreateAsync(string frameId)
    {
        if (string.IsNullOrEmpty(frameId))
            return;

        if (_catalog.Get<DroneFrameConfig>(frameId) is not { } frame)
        {
            Log.Error($"[DroneConstructorEntity] Frame config not found: {frameId}");
            return;
        }

        var assembly = new DroneAssemblyData
        {
            AssemblyId = GenerateAssemblyId(),
            DisplayName = $"Дрон {_assemblies.Count + 1}",
        };
        if (!await TryBuildOnFrameAsync(assembly, frame))
        {
            Log.Error("[DroneConstructorEntity] Failed to create valid assembly");
            await SpawnAssemblyViewAsync(Current);
            return;
        }

        _assemblies.Add(assembly.AssemblyId, assembly);
        _editingAssemblyId = assembly.AssemblyId;
        _currentAssemblyId ??= assembly.AssemblyId;
        await SaveDataToStorage();
        Publish();
    }

    private async Task SelectFrameAsync(DroneFrameConfig frame)
    {
        if (Editing is not { } old)
            return;

        var assembly = new DroneAssemblyData { AssemblyId = old.AssemblyId, DisplayName = old.DisplayName };
        if (!await TryBuildOnFrameAsync(assembly, frame))
        {
            Log.Error("Failed to fill required frame parts");
            await SpawnAssemblyViewAsync(old);
            return;
        }

        _assemblies[assembly.AssemblyId] = assembly;
        await PublishAndSaveAsync();
    }

    private async Task SelectPartAsync(BaseDronePartConfig part)
    {
        if (Editing is not { } assembly || await RigOfAsync(assembly) is not { } rig)
            return;

        var slots = rig.GetSlotsForPartType(part.PartTypeId);
        if (slots.Count == 0)
            return;

        if (!_fitValidator.CanSelectForAssembly(assembly, part))
        {
            Log.Warning($"Part {part.Id} does not fit slots for type {part.PartTypeId}");
            return;
        }

        assembly.ClearParts(part.PartTypeId);
        await MountAsync(assembly, rig, part, slots);
        await PublishAndSaveAsync();
    }

    private Task ClearTypeAsync(string type) =>
        type switch
        {
            null or "" => Task.CompletedTask,
            PartTypesIds.FRAME => ClearAllAsync(),
            _ => ClearPartsAsync(type),
        };

    private async Task ClearPartsAsync(string type)
    {
        if (Editing is not { } assembly || await RigOfAsync(assembly) is not { } rig)
            return;

        if (assembly.GetRequiredPartTypes().Contains(type))
        {
            Log.Error($"Cannot clear required part type: {type}");
            return;
        }

        rig.GetSlotsForPartType(type).ForEach(rig.RemovePart);
        assembly.ClearParts(type);
        await PublishAndSaveAsync();
    }

    private async Task ClearAllAsync()
    {
        if (Editing is not { } assembly)
            return;

        foreach (var type in PartTypesIds.All.Where(type => type != PartTypesIds.FRAME))
            assembly.ClearParts(type);
        await PublishAndSaveAsync();
        await SpawnAssemblyViewAsync(assembly);
    }

    private async Task RemoveAsync(string id)
    {
        if (string.IsNullOrEmpty(id) || !_assemblies.Remove(id))
            return;

        var wasShown = id == (_editingAssemblyId ?? _currentAssemblyId);
        if (id == _currentAssemblyId)
            _currentAssemblyId = _assemblies.Keys.FirstOrDefault();
        if (id == _editingAssemblyId)
            _editingAssemblyId = null;

        await PublishAndSaveAsync();
        if (wasShown)
            await SpawnAssemblyViewAsync(Current);
    }
}
