namespace Zephlin.Scripts.Core.Map;

/// <summary>A service of the map that follows its pauses and resets. Listeners are told in registration order.</summary>
public interface IMapLifecycleListener
{
    void OnMapPause() { }

    void OnMapResume() { }

    /// <summary>Runs while the map is paused, before the drone goes back to its spawn point.</summary>
    Task OnMapResetAsync(CancellationToken cancellation);
}
