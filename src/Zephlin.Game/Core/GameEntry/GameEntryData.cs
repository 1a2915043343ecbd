using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>What a map load needs to know.</summary>
public class GameEntryData
{
    public required string MapId { get; init; }
    public GameMode GameMode { get; init; } = GameMode.Sandbox;
    public required string SpawnId { get; init; }

    /// <summary>The assembly to fly; the current one when empty.</summary>
    public string? AssemblyId { get; init; }

    public MapConditionsData? MapConditions { get; init; }
}
