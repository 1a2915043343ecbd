namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The progress of the current race. Only the race itself writes it.</summary>
public sealed class RaceContext : BaseDisposable
{
    public RaceContext() => this.AddDisposables(CurrentActiveTrackProgress);

    public ReactiveProperty<RaceProgressData> CurrentActiveTrackProgress { get; } = new();
}
