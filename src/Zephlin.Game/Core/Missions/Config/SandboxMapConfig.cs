/*
 * Describes one free-flight map; an entry that sets no SpawnId of its own gets DefaultSpawnId.
 */
namespace Zephlin.Scripts.Core.Missions;

/// <summary>A map that is offered for free flight.</summary>
public sealed class SandboxMapConfig
{
    public const string DefaultSpawnId = "sandbox";

    public string MapId { get; init; } = "";
    public string Name { get; init; } = "";
    public string CategoryId { get; init; } = "";
    public string PreviewIconId { get; init; } = "";
    public string SpawnId { get; init; } = DefaultSpawnId;
}
