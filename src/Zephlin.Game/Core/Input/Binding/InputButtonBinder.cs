/*
 * Polls the required controller until one button has stayed down for the requested time. A found
 * button becomes the candidate, and later frames read that button alone; a release or failed read
 * drops it and starts the search again.
 */
namespace Zephlin.Scripts.Core;

/// <inheritdoc cref="IInputButtonBinder"/>
public sealed class InputButtonBinder(IControllerInputReader reader, FrameLoop loop, GameClock clock)
    : IInputButtonBinder
{
    public async Task<ControllerButtonInfo> BindAsync(
        string? requiredDeviceKey,
        float requiredHoldSeconds,
        Action<float>? onProgress,
        CancellationToken cancellationToken
    )
    {
        if (string.IsNullOrEmpty(requiredDeviceKey))
            throw new InvalidOperationException("Controller must be calibrated before button binding.");
        if (!reader.IsAvailable)
            throw new InvalidOperationException("Controller input reader is not available.");

        var hold = new HoldTimer(requiredHoldSeconds);
        onProgress?.Invoke(0);
        // The frame that finds a button adds no time; counting begins with the next one.
        for (ControllerButtonInfo? candidate = null; ; await loop.NextFrame(cancellationToken))
        {
            cancellationToken.ThrowIfCancellationRequested();
            if (candidate is not null && reader.TryReadButton(candidate.Control, out var pressed) && pressed)
            {
                hold.Add(clock.UnscaledDeltaTime);
                onProgress?.Invoke(hold.Progress);
                // Checked only while the button is down, so a release cannot complete the hold.
                if (hold.IsComplete)
                    return candidate;
            }
            else if (reader.TryGetPressedButton(requiredDeviceKey, out var found) || candidate is not null)
            {
                // Also reached when the candidate was let go and no other button is down, so
                // progress falls back to 0 once. Idle frames after that report nothing.
                candidate = found;
                hold.Restart();
                onProgress?.Invoke(0);
            }
        }
    }
}
