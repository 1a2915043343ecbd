namespace Zephlin.Scripts.Core;

/// <summary>Moves the drone's keyboard bindings to other keys, and turns those changes into a text and back.</summary>
public interface IInputActionBinder
{
    string GetBindingDisplayName(InputActionBindingId bindingId);

    /// <summary>Waits for a key. Escape cancels the rebinding of an axis; a button can be bound to it.</summary>
    Task RebindAsync(InputActionBindingId bindingId, CancellationToken cancellationToken);

    /// <summary>Replaces all overrides. A blank or malformed text leaves the default keys.</summary>
    void ApplyOverrides(string? json);

    void ResetToDefault(string deviceLayout);

    string GetOverridesJson();
}
