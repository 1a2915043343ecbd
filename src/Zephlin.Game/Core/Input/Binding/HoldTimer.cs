namespace Zephlin.Scripts.Core;

/// <summary>Counts the time for which the pilot has held an input.</summary>
internal sealed class HoldTimer(float requiredSeconds)
{
    private const float ShortestSeconds = 0.01f;

    private float _activeSeconds;

    public float Progress => Scalar.Clamp01(_activeSeconds / MathF.Max(requiredSeconds, ShortestSeconds));

    public bool IsComplete => Progress >= 1;

    public void Add(float seconds) => _activeSeconds += seconds;

    public void Restart() => _activeSeconds = 0;
}
