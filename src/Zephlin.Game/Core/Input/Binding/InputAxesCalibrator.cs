/*
 * Notes the resting value of each eligible axis, then polls every frame for the one that has moved
 * furthest from it. That axis is followed while a HoldTimer counts its active time, and its
 * largest distance from zero becomes a symmetric raw range. Selection goes by movement from rest,
 * but the range by the raw value, so the two must not be mixed up. Switching to another axis
 * restarts both the timer and the measured range.
 */
namespace Zephlin.Scripts.Core;

/// <summary>Measures movement from where each axis rested, so a parked throttle is never mistaken for a moved stick.</summary>
public sealed class InputAxesCalibrator(IControllerInputReader reader, FrameLoop loop, GameClock clock)
    : BaseDisposable,
        IInputAxesCalibrator
{
    public async Task<CalibratedInputAxis> CalibrateAxisAsync(
        string? requiredDeviceKey,
        IReadOnlyCollection<string>? excludedAxisIds,
        float requiredActiveSeconds,
        Action<AxisCalibrationProgress>? onProgress,
        CancellationToken cancellationToken
    )
    {
        if (!reader.IsAvailable)
            throw new InvalidOperationException("Controller input reader is not available.");

        HashSet<string> excluded = [.. excludedAxisIds ?? []];
        // The resting values are taken here, so the controls should be at rest when calibration
        // begins.
        var candidates = CreateCandidates(requiredDeviceKey, excluded);
        if (candidates.Count == 0)
            throw new InvalidOperationException("No compatible controller axes found.");

        var hold = new HoldTimer(requiredActiveSeconds);
        for (FollowedAxis? current = null; ; await loop.NextFrame(cancellationToken))
        {
            cancellationToken.ThrowIfCancellationRequested();
            // Null means that nothing has moved enough in this frame; the axis followed so far is
            // then kept.
            if (
                ReadStrongestCandidate(candidates, requiredDeviceKey, excluded) is { } strongest
                && strongest.Replaces(current)
            )
            {
                current = strongest;
                hold.Restart();
            }

            if (current is null)
                continue;

            var progress = Advance(current, hold);
            onProgress?.Invoke(progress);
            if (hold.IsComplete)
                return current.ToCalibratedAxis();
        }
    }

    private List<AxisCandidate> CreateCandidates(string? requiredDeviceKey, HashSet<string> excluded)
    {
        List<AxisCandidate> candidates = [];
        foreach (var axis in reader.GetAxes(requiredDeviceKey))
        {
            // The value read here becomes the resting value, so an axis that cannot be read now
            // cannot take part later.
            if (!excluded.Contains(axis.Control.CreateId()) && reader.TryReadAxis(axis.Control, out var value))
                candidates.Add(new AxisCandidate(axis, value));
        }

        return candidates;
    }

    private FollowedAxis? ReadStrongestCandidate(
        List<AxisCandidate> candidates,
        string? deviceKey,
        HashSet<string> excluded
    )
    {
        FollowedAxis? strongest = null;
        foreach (var candidate in candidates)
        {
            // Read before any test can skip the candidate, since the followed axis needs a fresh
            // magnitude as well.
            candidate.Read(reader);
            // Starts at the threshold and rises with each find, so an axis must move by more than
            // 0.2 and beat those before it.
            var best = strongest?.Candidate.Magnitude ?? AxisSelection.ACTIVATION_THRESHOLD;
            if (candidate.Magnitude <= best || !reader.TryGetDevice(candidate.Axis.Control, out var device))
                continue;

            // The control takes the key of the device found for it. The required device and the
            // exclusions are then checked against that result, as the id may differ from the one
            // tested in CreateCandidates.
            var control = candidate.Axis.Control.WithDevice(device.DeviceKey);
            var isOnDevice = string.IsNullOrEmpty(deviceKey) || deviceKey == device.DeviceKey;
            if (isOnDevice && !excluded.Contains(control.CreateId()))
                strongest = new FollowedAxis(candidate, control, device);
        }

        return strongest;
    }

    private AxisCalibrationProgress Advance(FollowedAxis current, HoldTimer hold)
    {
        var candidate = current.Candidate;
        // Reach only grows, so letting the stick spring back does not shrink the range. A stick
        // that went to 0.9 and returned to 0 still yields −0.9 to 0.9.
        var reach = current.Reach = MathF.Max(current.Reach, MathF.Abs(candidate.Value));
        // Time near the resting position does not count, but what has been gathered stays.
        if (AxisSelection.IsActive(candidate.Magnitude))
            hold.Add(clock.UnscaledDeltaTime);

        reader.TryReadStick(current.Control, out var stick);
        return new(candidate.Axis.DisplayName, candidate.Value, -reach, reach, stick, hold.Progress);
    }

    private sealed class AxisCandidate(ControllerAxisInfo axis, float initialValue)
    {
        public ControllerAxisInfo Axis => axis;

        public float InitialValue => initialValue;

        public float Value { get; private set; }

        public float Magnitude { get; private set; }

        public void Read(IControllerInputReader reader)
        {
            var isRead = reader.TryReadAxis(axis.Control, out var raw);
            Value = isRead ? raw : 0;
            // A failed read must give 0 here. Measured from a throttle resting at −1, the
            // substitute value 0 would look like a movement of 1.
            Magnitude = isRead ? MathF.Abs(raw - initialValue) : 0;
        }
    }

    /// <summary>
    /// Pairs a candidate with its resolved control and device, and gathers the range. A new one is
    /// made whenever a candidate leads the scan, but only the instance kept as current has its
    /// Reach widened.
    /// </summary>
    private sealed class FollowedAxis(
        AxisCandidate candidate,
        InputControlReference control,
        ControllerDeviceInfo device
    )
    {
        public AxisCandidate Candidate => candidate;

        public InputControlReference Control => control;

        /// <summary>The largest distance from zero so far, that of the resting value included.</summary>
        public float Reach { get; set; } = MathF.Abs(candidate.InitialValue);

        /// <summary>
        /// Compares candidates, not instances: the same axis arrives in a new object each frame,
        /// and accepting it would restart the hold every time.
        /// </summary>
        public bool Replaces(FollowedAxis? other) =>
            other is null
            || (
                other.Candidate != candidate && AxisSelection.TakesOver(candidate.Magnitude, other.Candidate.Magnitude)
            );

        /// <summary>
        /// Uses the resolved control, so the id names the actual device. A throttle resting at −1
        /// that was moved to −0.5 gives −1 to 1.
        /// </summary>
        public CalibratedInputAxis ToCalibratedAxis() =>
            new()
            {
                AxisId = control.CreateId(),
                Control = control,
                DeviceDisplayName = device.DisplayName,
                DisplayName = candidate.Axis.DisplayName,
                RawMin = -Reach,
                RawMax = Reach,
            };
    }
}
