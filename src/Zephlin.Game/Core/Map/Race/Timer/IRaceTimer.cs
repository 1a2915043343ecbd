namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A stopwatch whose reading can be watched.</summary>
public interface IRaceTimer : IDisposable
{
    /// <summary>Refreshed once a frame, and exactly at every start and stop.</summary>
    ReadOnlyReactiveProperty<TimeSpan> Timer { get; }

    bool IsRunning { get; }

    /// <summary>Starts from zero, unless it runs already.</summary>
    void StartTimer();

    void StopTimer();

    void PauseTimer();

    void ResumeTimer();
}
