namespace Zephlin.Scripts.Core.Missions;

/// <summary>Watches one objective through one run.</summary>
public interface IMissionObjectiveHandler : IDisposable
{
    MissionObjectiveProgressData Progress { get; }

    void Start();

    /// <summary>Called every frame while the objective is running.</summary>
    void Tick(float deltaTime);

    /// <summary>The mission is over: an objective that is still running shares its result.</summary>
    void ForceStop(bool missionSuccess);
}
