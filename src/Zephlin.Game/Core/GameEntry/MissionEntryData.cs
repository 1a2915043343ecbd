namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>A flight of one mission. Whoever builds it also sets the game mode.</summary>
public sealed class MissionEntryData : GameEntryData
{
    public required string MissionId { get; init; }
}
