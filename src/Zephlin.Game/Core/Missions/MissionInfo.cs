namespace Zephlin.Scripts.Core.Missions;

/// <summary>A mission and the pilot's progress in it, as screens see it.</summary>
public readonly record struct MissionInfo(
    string MissionId,
    string CategoryId,
    string Name,
    bool Completed,
    bool HasBestTime,
    TimeSpan BestTime
);
