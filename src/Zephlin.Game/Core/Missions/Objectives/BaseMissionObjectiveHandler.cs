namespace Zephlin.Scripts.Core.Missions;

/// <summary>Keeps an objective's progress; a subclass decides when it is met.</summary>
public abstract class BaseMissionObjectiveHandler<TConfig>(TConfig config) : BaseDisposable, IMissionObjectiveHandler
    where TConfig : BaseMissionObjectiveConfig
{
    public MissionObjectiveProgressData Progress { get; } = new(config.Id);

    protected TConfig Config => config;
    protected bool IsRunning => Progress.Status == Status.Running;

    public virtual void Start() => Progress.Status = Status.Running;

    public virtual void Tick(float deltaTime) { }

    public void ForceStop(bool missionSuccess)
    {
        if (missionSuccess)
            CompleteIf(true);
        else if (IsRunning)
            Progress.Status = Status.Failed;
    }

    /// <summary>An objective that has not started, or has ended, stays as it is.</summary>
    protected void CompleteIf(bool isMet)
    {
        if (isMet && IsRunning)
            Complete();
    }

    protected void Complete()
    {
        Progress.Status = Status.Completed;
        Progress.Progress01 = 1;
    }

    protected void SetProgress(float current, float target) =>
        Progress.Progress01 = target > 0 ? Scalar.Clamp01(current / target) : 1;
}
