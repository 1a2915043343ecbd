namespace Zephlin.Scripts.Core.Missions;

/// <summary>A user's progress in one mission, as it is stored.</summary>
/// <param name="Attempts">Counts completed runs only.</param>
public readonly record struct MissionSaveData(string? MissionId, bool Completed, int Attempts);
