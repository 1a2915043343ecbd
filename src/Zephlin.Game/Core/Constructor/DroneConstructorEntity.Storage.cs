using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core.Constructor;

// The stored record: read once for each lobby load, and written whole after every change.
public sealed partial class DroneConstructorEntity
{
    public const string CONSTRUCTOR_STORAGE_KEY = "CONSTRUCTOR_STORAGE_KEY";

    private DroneConstructorStorageData _storageData = new();

    private static string GenerateAssemblyId() => StringExtensions.GenerateId();

    private void LoadAssembliesFromStorage()
    {
        _storageData = _profile.GetOrNew<DroneConstructorStorageData>(CONSTRUCTOR_STORAGE_KEY);
        if (_storageData.Assemblies is not { Count: > 0 })
            CreateDefaultRecords();

        _assemblies.Clear();
        foreach (var (_, record) in _storageData.Assemblies ?? [])
        {
            if (
                record is { AssemblyId.Length: > 0 }
                && DroneAssemblyData.FromSaveData(record, _catalog) is { } assembly
                && assembly.IsValid()
            )
                _assemblies[assembly.AssemblyId] = assembly;
            else
                Log.Error($"Skipped invalid assembly with id:{record?.AssemblyId}");
        }

        _currentAssemblyId = Find(_storageData.LastAssemblyId)?.AssemblyId ?? _assemblies.Keys.FirstOrDefault();
    }

    private void CreateDefaultRecords()
    {
        var templates = _catalog.GetDefaultAssemblies();
        if (templates.Count == 0)
        {
            Log.Error("[DroneConstructorEntity] Default assemblies not configured");
            return;
        }

        List<DroneAssemblySaveData> records = [];
        foreach (var template in templates)
        {
            var record = template.ToSaveData(GenerateAssemblyId());
            if (IsDefaultSaveDataValid(record))
                records.Add(record);
            else
                Log.Error($"[DroneConstructorEntity] Invalid default assembly: {template.DisplayName}");
        }

        if (records.Count == 0)
        {
            Log.Error("[DroneConstructorEntity] No valid default assemblies created");
            return;
        }

        // Not awaited: a disk that cannot be written must not keep the pilot out of the lobby.
        StoreAsync(records, records[0].AssemblyId).Forget();
    }

    private bool IsDefaultSaveDataValid(DroneAssemblySaveData record) =>
        _catalog.Get<DroneFrameConfig>(record.FrameId) is not null
        && (record.Parts ?? []).All(group =>
            (group.Value ?? []).All(id => _catalog.Get<BaseDronePartConfig>(id)?.PartTypeId == group.Key)
        );

    // A failure is told to the pilot and reported when the flow ends, so the screens and the rig follow the change.
    private Task SaveDataToStorage() =>
        _saves.SaveAsync(() =>
            StoreAsync(_assemblies.Values.Select(assembly => assembly.ToSaveData()), _currentAssemblyId)
        );

    private Task StoreAsync(IEnumerable<DroneAssemblySaveData> records, string? lastAssemblyId)
    {
        _storageData.Assemblies = records.ToDictionary(
            record => record.AssemblyId!,
            DroneAssemblySaveData? (record) => record
        );
        _storageData.LastAssemblyId = lastAssemblyId;
        return _profile.SetAndSaveAsync(CONSTRUCTOR_STORAGE_KEY, _storageData);
    }
}
