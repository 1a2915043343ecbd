using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>One drone that a pilot has built: its name and its parts by type, each type in mount order.</summary>
public sealed partial class DroneAssemblyData : BaseDisposable
{
    private readonly Dictionary<string, List<DronePartData>> _parts = PartTypesIds.All.ToDictionary(
        type => type,
        _ => new List<DronePartData>()
    );

    public string AssemblyId { get; set; } = "";

    public string DisplayName { get; set; } = "";

    /// <summary>Null without a usable frame. Parts that the catalog no longer has are left out.</summary>
    public static DroneAssemblyData? FromSaveData(DroneAssemblySaveData saveData, IDronePartsCatalog catalog)
    {
        if (string.IsNullOrEmpty(saveData.FrameId))
            return null;

        if (catalog.Get<DroneFrameConfig>(saveData.FrameId) is not { } frame)
        {
            Log.Error($"Frame config not found: {saveData.FrameId}");
            return null;
        }

        var assembly = new DroneAssemblyData
        {
            AssemblyId = saveData.AssemblyId ?? "",
            DisplayName = saveData.DisplayName ?? "",
        };
        assembly.AddFrameData(new DroneFrameData(frame));
        foreach (var (type, ids) in saveData.Parts ?? [])
        {
            foreach (var id in ids ?? [])
                assembly.AddStoredPart(type, id, catalog);
        }

        return assembly;
    }

    public DroneAssemblySaveData ToSaveData() =>
        new(
            AssemblyId,
            DisplayName,
            GetFrameData()?.Id,
            _parts
                .Where(group => group is { Key: not PartTypesIds.FRAME, Value.Count: > 0 })
                .ToDictionary(group => group.Key, List<string>? (group) => group.Value.ConvertAll(part => part.Id))
        );

    /// <summary>Replaces the frame. The other parts stay.</summary>
    public void AddFrameData(DroneFrameData frameData)
    {
        ClearParts(PartTypesIds.FRAME);
        _parts[PartTypesIds.FRAME].Add(frameData);
    }

    public void AddPart(DronePartData data)
    {
        if (data.PartTypeId != PartTypesIds.FRAME && !HasPart(PartTypesIds.FRAME))
        {
            Log.Error($"[DroneAssemblyData] Can't add {data.PartTypeId} before adding Frame!");
            return;
        }

        var parts = _parts[data.PartTypeId];
        parts.Add(data);
        InvalidateStats();
        Log.Info(
            $"[DroneAssemblyData] Added:{data.PartTypeId} {data.Id} {data.DisplayName} total:{_parts.Count} current:{parts.Count}"
        );
    }

    public void ClearParts(string partTypeId)
    {
        InvalidateStats();
        if (!_parts.TryGetValue(partTypeId, out var parts))
            return;

        parts.Clear();
        Log.Info($"[DroneAssemblyData] Cleared all parts of type: {partTypeId}");
    }

    /// <summary>Takes off every instance of a part.</summary>
    public void RemovePart(string partTypeId, string partId)
    {
        if (!_parts.TryGetValue(partTypeId, out var parts))
            return;

        parts.RemoveAll(part => part.Id == partId);
        InvalidateStats();
        Log.Info(
            $"[DroneAssemblyData] Removed part {partId} from {partTypeId} total:{_parts.Count} current:{parts.Count}"
        );
    }

    public bool HasPart(string partTypeId) => GetParts(partTypeId).Count > 0;

    /// <summary>A view that follows later changes.</summary>
    public IReadOnlyList<DronePartData> GetParts(string partTypeId) => _parts.GetValueOrDefault(partTypeId) ?? [];

    public IReadOnlyList<T> GetParts<T>(string partTypeId)
        where T : DronePartData => [.. GetParts(partTypeId).OfType<T>()];

    public T? GetFirstPart<T>(string partTypeId)
        where T : DronePartData => GetParts(partTypeId) is [T first, ..] ? first : null;

    public DroneFrameData? GetFrameData() => GetFirstPart<DroneFrameData>(PartTypesIds.FRAME);

    public IReadOnlyDictionary<string, List<DronePartData>> GetAll() => _parts;

    public IReadOnlyList<string> GetRequiredPartTypes() => GetFrameData()?.RequiredPartTypes ?? [];

    /// <summary>Whether it has a frame, and a part for each mount point that the frame is known to require.</summary>
    public bool IsValid() =>
        HasPart(PartTypesIds.FRAME)
        && GetRequiredPartTypes().CountBy(type => type).All(needed => GetParts(needed.Key).Count >= needed.Value);

    /// <summary>
    /// Whether a flying drone can be made of it. <see cref="IsValid"/> is not enough: a frame fresh from storage
    /// requires nothing yet, and no drone flies without a camera and a controller.
    /// </summary>
    public bool IsFlyable() => IsValid() && HasPart(PartTypesIds.CAMERA) && HasPart(PartTypesIds.CONTROLLER);

    public List<string> GetMissingParts() =>
        HasPart(PartTypesIds.FRAME) ? [.. GetRequiredPartTypes().Where(type => !HasPart(type))] : ["Frame"];

    private void AddStoredPart(string type, string id, IDronePartsCatalog catalog)
    {
        if (catalog.Get<BaseDronePartConfig>(id) is not { } config)
            Log.Warning($"Part config not found: {id} (type {type})");
        else if (config.PartTypeId != type)
            Log.Warning($"Part {id} type mismatch: expected {type}, got {config.PartTypeId}");
        else
            AddPart(config.CreateData());
    }
}
