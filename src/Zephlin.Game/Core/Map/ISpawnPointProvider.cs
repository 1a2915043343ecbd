namespace Zephlin.Scripts.Core.Map;

/// <summary>The spawn points of the loaded map. An unknown id is an error.</summary>
public interface ISpawnPointProvider
{
    SpawnPointData GetSpawnPoint(string id);
}
