namespace Zephlin.Scripts.Core.Map;

public interface ISpawnPointProvider
{
    SpawnPointData GetSpawnPoint(string id);
}
