using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core;

/// <summary>Where a drone starts, and in which control mode.</summary>
public sealed class DroneSpawnParams
{
    public required SpawnPointData SpawnPoint { get; init; }

    public ControlsMode InitialControlsMode { get; set; } = ControlsMode.Arcade;
}
