namespace Zephlin.Scripts.Core.Missions;

/// <param name="Attempts">Counts completed runs only.</param>
public readonly record struct MissionSaveData(string? MissionId, bool Completed, int Attempts);
