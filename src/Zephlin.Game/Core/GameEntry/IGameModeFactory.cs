using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Sets a loaded map up for one game mode.</summary>
public interface IGameModeFactory
{
    GameMode Mode { get; }

    DroneSpawnParams GetSpawnParams(GameEntryData entryData, ISpawnPointProvider spawnProvider);

    /// <summary>Builds the game-map scope around a spawned drone.</summary>
    Scope BuildScope(Scope parentScope, DroneApi drone, MapSceneContext mapContext, GameEntryData entryData);
}
