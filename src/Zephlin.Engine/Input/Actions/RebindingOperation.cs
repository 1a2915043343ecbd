namespace Zephlin.Engine.Input;

/// <summary>A wait for the button that a binding is to move to. That press reaches neither actions nor widgets.</summary>
public sealed class RebindingOperation : IDisposable
{
    // A half-pulled trigger may be a slip on the way to another button.
    private const double BetterMatchSeconds = 0.05;

    private readonly TaskCompletionSource _outcome = new();
    private readonly InputSystem _input;
    private readonly string _layout;
    private readonly bool _escapeCancels;
    private readonly Action<string> _apply;
    private ButtonControl? _match;
    private double _matchedAt;

    internal RebindingOperation(InputSystem input, string layout, bool escapeCancels, Action<string> apply)
    {
        _input = input;
        _layout = layout;
        _escapeCancels = escapeCancels;
        _apply = apply;
        input.Rebinding?.Cancel();
        input.Rebinding = this;
    }

    /// <summary>Ends when the binding has moved, or as cancelled.</summary>
    public Task Completion => _outcome.Task;

    public void Cancel()
    {
        StopListening();
        _outcome.TrySetCanceled();
    }

    public void Dispose() => Cancel();

    /// <summary>Whether the press was meant for this operation.</summary>
    internal bool TryTake(ButtonControl button, double time)
    {
        if (_escapeCancels && button is { Device: Keyboard, Name: "escape" })
        {
            Cancel();
            return true;
        }

        if (!button.Device.HasLayout(_layout))
            return false;

        if (button.Value > (_match?.Value ?? 0))
        {
            _match = button;
            _matchedAt = time;
        }
        Update(time);
        return true;
    }

    internal void Update(double time)
    {
        // Nothing can better a button that is fully down.
        if (_match is null || (_match.Value < 1 && time - _matchedAt < BetterMatchSeconds))
            return;

        StopListening();
        _apply($"<{_layout}>/{_match.Name}");
        _outcome.TrySetResult();
    }

    private void StopListening()
    {
        if (_input.Rebinding == this)
            _input.Rebinding = null;
    }
}
