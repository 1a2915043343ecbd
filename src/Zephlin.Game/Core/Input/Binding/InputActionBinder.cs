/*
 * Rebinds, resets, names and stores the keys of the Drone action map. An InputActionBindingId is
 * resolved to an action and an index by the binding's default path, while the changes themselves
 * live as overrides in the input asset. One rebinding may run at a time, tracked in
 * _activeOperation, which also blocks a reset and lets Dispose cancel the wait.
 */
using Newtonsoft.Json;

namespace Zephlin.Scripts.Core;

/// <inheritdoc cref="IInputActionBinder"/>
public sealed class InputActionBinder(DroneInputActions inputActions) : BaseDisposable, IInputActionBinder
{
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    private RebindingOperation? _activeOperation;

    public string GetBindingDisplayName(InputActionBindingId bindingId)
    {
        var (action, index) = ResolveBinding(bindingId);
        // The effective path includes an override, so the label shows the key in use now. Keyboard
        // names are built from that path rather than by ToDisplayString.
        return bindingId.DeviceLayout.Equals(Keyboard.Layout, IgnoreCase)
            ? GetEnglishKeyboardDisplayName(action.Bindings[index].EffectivePath)
            : action.Bindings[index].ToDisplayString();
    }

    public async Task RebindAsync(InputActionBindingId bindingId, CancellationToken cancellationToken)
    {
        if (_activeOperation is not null)
            throw new InvalidOperationException("Another input binding operation is already active.");

        cancellationToken.ThrowIfCancellationRequested();
        // Resolved before the action is disabled, so an unknown id throws without touching the
        // action's state.
        var (action, index) = ResolveBinding(bindingId);
        var wasEnabled = action.Enabled;
        action.Disable();
        try
        {
            using var operation = _activeOperation = inputActions.Asset.StartRebinding(
                action,
                index,
                bindingId.DeviceLayout
            );
            // Disposed before the operation, being declared after it, so a later cancellation
            // cannot reach a finished operation.
            using var registration = cancellationToken.Register(operation.Cancel);
            await operation.Completion;
        }
        finally
        {
            // Runs on success, cancellation and failure alike, so the next rebinding is not
            // refused. An action that was disabled beforehand stays disabled.
            _activeOperation = null;
            if (wasEnabled)
                action.Enable();
        }
    }

    public void ApplyOverrides(string? json)
    {
        // Cleared first, so that keys missing from the new text fall back to their defaults
        // instead of keeping the previous override.
        inputActions.Asset.RemoveAllOverrides();
        if (string.IsNullOrWhiteSpace(json))
            return;

        try
        {
            inputActions.Asset.LoadOverrides(json);
        }
        catch (JsonException error)
        {
            Log.Error($"[InputActionBinder] The stored keys are unreadable, so the defaults apply: {error.Message}");
        }
    }

    public void ResetToDefault(string deviceLayout)
    {
        if (_activeOperation is not null)
            throw new InvalidOperationException("Cannot reset bindings while rebinding is active.");

        var bindings = inputActions.Drone.Map.Actions.SelectMany(action => action.Bindings);
        // A null override restores the default path. Bindings for other device layouts keep their
        // overrides.
        foreach (var binding in bindings.Where(binding => MatchesDeviceLayout(binding, deviceLayout)))
            inputActions.Asset.Override(binding, null);
    }

    public string GetOverridesJson() => inputActions.Asset.SaveOverrides();

    public override void Dispose()
    {
        _activeOperation?.Cancel();
        base.Dispose();
    }

    private (InputAction Action, int Index) ResolveBinding(InputActionBindingId id)
    {
        var action =
            inputActions.Drone.Map.FindAction(id.ActionName)
            ?? throw new InvalidOperationException(
                $"Input action '{id.ActionName}' was not found in Drone action map."
            );

        // The first binding that matches both name and layout wins; the index is its position in
        // the action's own list, as StartRebinding expects.
        foreach (var (index, binding) in action.Bindings.Index())
        {
            if (MatchesBindingName(binding, id.BindingName) && MatchesDeviceLayout(binding, id.DeviceLayout))
                return (action, index);
        }

        throw new InvalidOperationException(
            $"Input binding was not found. Action='{id.ActionName}', Binding='{id.BindingName}', Device='{id.DeviceLayout}'."
        );
    }

    /// <summary>
    /// Without a name only bindings outside a composite match; with one, only the composite part of
    /// that name does.
    /// </summary>
    private static bool MatchesBindingName(InputBinding binding, string? name) =>
        string.IsNullOrEmpty(name) ? !binding.IsPartOfComposite : binding.IsPartOfComposite && binding.IsNamed(name);

    // By the default path, so that a binding is found again wherever it has been moved.
    private static bool MatchesDeviceLayout(InputBinding binding, string layout) =>
        binding.Path.StartsWith($"<{layout}>", IgnoreCase);

    /// <summary>
    /// Takes the text after the last slash: "&lt;Keyboard&gt;/digit1" gives "1",
    /// "&lt;Keyboard&gt;/numpadEnter" gives "Numpad Enter", and "&lt;Keyboard&gt;/leftShift" gives
    /// "Left Shift".
    /// </summary>
    private static string GetEnglishKeyboardDisplayName(string path)
    {
        const string Digit = "digit";
        const string Numpad = "numpad";

        var name = path[(path.LastIndexOf('/') + 1)..].Trim();
        return name.StartsWith(Digit, IgnoreCase) ? name[Digit.Length..]
            : name.StartsWith(Numpad, IgnoreCase) ? $"Numpad {FormatControlName(name[Numpad.Length..])}"
            : FormatControlName(name);
    }

    /// <summary>
    /// Capitalises the first letter and puts a space before each later capital. The empty check
    /// keeps name[0] from throwing, as for a path that ends in a slash.
    /// </summary>
    private static string FormatControlName(string name) =>
        name == ""
            ? ""
            : char.ToUpperInvariant(name[0]) + string.Concat(name[1..].Select(c => char.IsUpper(c) ? $" {c}" : $"{c}"));
}
