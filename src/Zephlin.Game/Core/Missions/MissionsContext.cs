using Quorvane.Vestro.Shared;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>The missions and the pilot's progress in them, for screens and the leaderboards.</summary>
public sealed class MissionsContext : BaseDisposable
{
    public MissionsContext() => this.AddDisposables(RecordCompleted, RefreshRequested);

    /// <summary>By mission id, in catalog order.</summary>
    public ObservableDictionary<string, MissionInfo> Missions { get; } = new();

    /// <summary>Carries the time of every completed run, whether or not it is a best.</summary>
    public ReactiveCommand<RecordData> RecordCompleted { get; } = new();

    /// <summary>Execute it when the user or the stored times have changed.</summary>
    public ReactiveCommand RefreshRequested { get; } = new();

    public bool TryGetMission(string? missionId, out MissionInfo info)
    {
        info = default;
        return !string.IsNullOrEmpty(missionId) && Missions.TryGetValue(missionId, out info);
    }

    public bool IsCompleted(string? missionId) => TryGetMission(missionId, out var info) && info.Completed;
}
