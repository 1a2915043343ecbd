using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>An <see cref="IGameModeFactory"/> for a caller that knows the class of its entry data.</summary>
public interface IGameModeFactory<in T>
    where T : GameEntryData
{
    DroneSpawnParams GetSpawnParams(T entryData, ISpawnPointProvider spawnProvider);

    Scope BuildScope(Scope parentScope, DroneApi drone, MapSceneContext mapContext, T entryData);
}
