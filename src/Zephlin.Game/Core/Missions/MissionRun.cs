using Zephlin.Scripts.Core.Map.SpecialActions;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>The objectives and special actions of one attempt at a mission. A restart makes a new one.</summary>
public sealed class MissionRun : BaseDisposable
{
    private readonly List<Objective> _objectives = [];
    private readonly List<ISpecialActionHandler> _specialActions = [];

    // The running sequential objective comes first, those still to start after it.
    private readonly Queue<Objective> _sequence;

    public MissionRun(MissionConfig config, MissionHandlerFactory handlers)
    {
        try
        {
            foreach (var objective in config.Objectives)
                _objectives.Add(new Objective(objective, handlers.Create(objective).AddTo(this)));
            foreach (var action in config.SpecialActions)
                _specialActions.Add(handlers.Create(action).AddTo(this));
        }
        catch
        {
            // The handlers made so far listen to a bus that outlives the map.
            Dispose();
            throw;
        }

        _sequence = new(_objectives.Where(objective => objective.IsSequential));
        Progress = new MissionProgressData(
            config.MissionId,
            [.. _objectives.Select(objective => objective.Handler.Progress)]
        );
        HasRace = config.GetTrackId() is not null;
    }

    public MissionProgressData Progress { get; }
    public bool HasRace { get; }
    public bool IsRacePending =>
        _objectives.Exists(objective =>
            objective is { Config: RaceTrackMissionObjectiveConfig, Status: not Status.Completed }
        );
    public bool HasFailed =>
        _objectives.Exists(objective => objective is { Status: Status.Failed, Config.FailMissionOnFail: true });

    public void Start()
    {
        Progress.MissionStatus = Status.Running;
        foreach (var objective in _objectives.Where(objective => !objective.IsSequential))
            objective.Start();
        if (_sequence.TryPeek(out var first))
            first.Start();
        _specialActions.ForEach(action => action.Start());
    }

    public void Tick(float deltaTime)
    {
        foreach (var objective in _objectives)
        {
            if (objective.Status == Status.Running)
                objective.Handler.Tick(deltaTime);
        }
    }

    /// <summary>
    /// Starts the next sequential objective once the current one is met, and tells whether the mission is complete.
    /// Beside sequential objectives, the others matter only by failing.
    /// </summary>
    public bool Advance()
    {
        if (!_sequence.TryPeek(out var current))
            return _objectives.TrueForAll(objective => objective.Status == Status.Completed);
        if (current.Status != Status.Completed)
            return false;
        if (_sequence.Count == 1)
            return true;

        _sequence.Dequeue();
        _sequence.Peek().Start();
        return false;
    }

    public void End(bool success)
    {
        Progress.MissionStatus = success ? Status.Completed : Status.Failed;
        _objectives.ForEach(objective => objective.Handler.ForceStop(success));
        _specialActions.ForEach(action => action.Stop());
    }

    private sealed record Objective(BaseMissionObjectiveConfig Config, IMissionObjectiveHandler Handler)
    {
        public Status Status => Handler.Progress.Status;
        public bool IsSequential => Config.RunMode == MissionObjectiveMode.Sequential;

        public void Start()
        {
            Handler.Start();
            Log.Info($"[MissionMapEntity] Objective started! id:{Config.Id}");
        }
    }
}
