/*
 * Polls the calibrated axes once a frame and returns the one that has been deflected for long
 * enough. Each frame reads all candidates, lets the strongest take over if AxisSelection allows
 * it, and adds the frame's time to a HoldTimer that restarts on every switch. The loop ends only
 * by completion, cancellation or an exception.
 */
namespace Zephlin.Scripts.Core;

/// <inheritdoc cref="IInputAxesBinder"/>
public sealed class InputAxesBinder(IControllerInputReader reader, FrameLoop loop, GameClock clock) : IInputAxesBinder
{
    public async Task<CalibratedInputAxis> BindAsync(
        IReadOnlyList<CalibratedInputAxis>? calibratedAxes,
        float requiredActiveSeconds,
        Action<AxisBindingProgress>? onProgress,
        CancellationToken cancellationToken
    )
    {
        var candidates = CreateCandidates(calibratedAxes ?? []);
        if (candidates.Count == 0)
            throw new InvalidOperationException("No calibrated controller axes are available.");

        var hold = new HoldTimer(requiredActiveSeconds);
        for (AxisCandidate? current = null; ; await loop.NextFrame(cancellationToken))
        {
            cancellationToken.ThrowIfCancellationRequested();
            // The followed axis keeps its place against small differences: at 0.5 it holds out
            // against 0.55 but loses to 0.6. Once it falls below 0.2, any active axis replaces it.
            if (ReadStrongestCandidate(candidates) is var strongest && strongest.Replaces(current))
            {
                current = strongest;
                hold.Restart();
            }

            if (current is null)
                continue;

            // A dip below the threshold pauses the count without resetting it.
            if (AxisSelection.IsActive(current.Magnitude))
                hold.Add(clock.UnscaledDeltaTime);
            onProgress?.Invoke(new(current.Axis.AxisId, current.Axis.DisplayName, current.Value, hold.Progress));
            if (hold.IsComplete)
                return current.Axis;
        }
    }

    /// <summary>
    /// An axis that cannot be read at this moment is left out for the whole binding, even if its
    /// controller returns later.
    /// </summary>
    private List<AxisCandidate> CreateCandidates(IReadOnlyList<CalibratedInputAxis> axes) =>
        [.. axes.Where(axis => reader.TryReadAxis(axis.Control, out _)).Select(axis => new AxisCandidate(axis))];

    private AxisCandidate ReadStrongestCandidate(List<AxisCandidate> candidates)
    {
        // All values are refreshed before the comparison, the followed axis included. One that has
        // become unreadable counts as centred.
        foreach (var candidate in candidates)
            candidate.Value = reader.TryReadAxis(candidate.Axis.Control, out var raw)
                ? NormalizeValue(raw, candidate.Axis)
                : 0;
        // Not null, because BindAsync refuses an empty candidate list.
        return candidates.MaxBy(candidate => candidate.Magnitude)!;
    }

    /// <summary>
    /// With a calibrated range of −0.8 to 0.8, a raw 0.4 becomes 0.5, so axes of different travel
    /// compare fairly.
    /// </summary>
    private static float NormalizeValue(float raw, CalibratedInputAxis axis) =>
        AxisRange.Normalize(raw, axis.RawMin, axis.RawMax);

    private sealed class AxisCandidate(CalibratedInputAxis axis)
    {
        public CalibratedInputAxis Axis => axis;

        public float Value { get; set; }

        public float Magnitude => MathF.Abs(Value);

        public bool Replaces(AxisCandidate? other) =>
            other != this
            && AxisSelection.IsActive(Magnitude)
            && AxisSelection.TakesOver(Magnitude, other?.Magnitude ?? 0);
    }
}
