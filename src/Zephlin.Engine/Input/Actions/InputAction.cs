namespace Zephlin.Engine.Input;

/// <summary>Something the pilot can do, apart from the controls that do it.</summary>
public sealed class InputAction
{
    private Vector2 _notifiedValue;

    public event Action<InputActionContext>? Started;

    public event Action<InputActionContext>? Performed;

    public event Action<InputActionContext>? Canceled;

    public required Guid Id { get; init; }

    public required string Name { get; init; }

    public InputActionType Type { get; init; }

    /// <summary>"Button", "Axis", "Vector2" and so on; empty for any.</summary>
    public string ExpectedControlType { get; init; } = "";

    /// <summary>Whether a control that is already moved when the action is enabled counts as a change.</summary>
    public bool InitialStateCheck { get; init; }

    public IReadOnlyList<InputBinding> Bindings { get; init; } = [];

    public bool Enabled { get; private set; }

    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        _notifiedValue = InitialStateCheck ? Vector2.Zero : ReadVector();
        if (InitialStateCheck && Bindings.SelectMany(b => b.Controls).MaxBy(c => c.Magnitude) is { } control)
            NotifyValue(control);
    }

    public void Disable() => Enabled = false;

    /// <summary>The value of a one-axis action.</summary>
    /// <inheritdoc cref="ReadVector"/>
    public float ReadValue(string? ignoredDeviceKey = null) => ReadVector(ignoredDeviceKey).X;

    /// <summary>The reading of the binding that is furthest from rest. A disabled action is at rest.</summary>
    /// <param name="ignoredDeviceKey">The key of a device whose controls do not count.</param>
    private Vector2 ReadVector(string? ignoredDeviceKey = null)
    {
        var strongest = Vector2.Zero;
        for (var i = 0; Enabled && i < Bindings.Count; i++)
        {
            var value = Bindings[i].IsComposite
                ? ReadParts(ref i, ignoredDeviceKey)
                : Bindings[i].Read(ignoredDeviceKey);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }

        return strongest;
    }

    internal void OnRawValueChanged(InputDevice device, int rawIndex, float previous)
    {
        if (!Enabled || FindControl(device, rawIndex) is not { } control)
            return;

        if (Type == InputActionType.Value)
            NotifyValue(control);
        else if (control is ButtonControl button && button.IsPressed != button.IsPressedAt(previous))
            Notify(control, wasActive: !button.IsPressed, isActive: button.IsPressed);
    }

    // Leaves the index on the composite's last part.
    private Vector2 ReadParts(ref int index, string? ignoredDeviceKey)
    {
        var sum = Vector2.Zero;
        while (index + 1 < Bindings.Count && Bindings[index + 1].IsPartOfComposite)
        {
            var part = Bindings[++index];
            if (part.Read(ignoredDeviceKey).X is > 0 and var push)
                sum += part.Direction * push;
        }

        return sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
    }

    private InputControl? FindControl(InputDevice device, int rawIndex)
    {
        for (var i = 0; i < Bindings.Count; i++)
        {
            foreach (var control in Bindings[i].Controls)
            {
                if (control.Device == device && control.Reads(rawIndex))
                    return control;
            }
        }

        return null;
    }

    private void NotifyValue(InputControl control)
    {
        var previous = _notifiedValue;
        _notifiedValue = ReadVector();
        if (_notifiedValue != previous)
            Notify(control, wasActive: previous != Vector2.Zero, isActive: _notifiedValue != Vector2.Zero);
    }

    private void Notify(InputControl control, bool wasActive, bool isActive)
    {
        var context = new InputActionContext(this, control);
        if (!wasActive)
            Started?.Invoke(context);
        (isActive ? Performed : Canceled)?.Invoke(context);
    }
}
