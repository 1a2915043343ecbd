using Newtonsoft.Json;

namespace Zephlin.Engine.Input;

/// <summary>Ties an action to the controls that a path names, or heads a composite of the parts that follow it.</summary>
public sealed class InputBinding
{
    /// <summary>Stored overrides name the binding by this, so it never changes.</summary>
    public required Guid Id { get; init; }

    /// <summary>For a part of a composite, which part it is: "negative", "positive", "up", "down", "left" or "right".</summary>
    public string Name { get; init; } = "";

    /// <summary>The default path. The head of a composite has the composite's kind here.</summary>
    public string Path { get; init; } = "";

    public string Groups { get; init; } = "";

    public bool IsComposite { get; init; }

    public bool IsPartOfComposite { get; init; }

    [JsonIgnore]
    public string? OverridePath { get; internal set; }

    public string EffectivePath => OverridePath ?? Path;

    /// <summary>The control that the effective path names on each present device.</summary>
    internal List<InputControl> Controls { get; } = [];

    /// <summary>Where a part of a composite pushes the value. A one-axis composite runs along x.</summary>
    internal Vector2 Direction =>
        IsNamed("positive") || IsNamed("right") ? Vector2.UnitX
        : IsNamed("negative") || IsNamed("left") ? -Vector2.UnitX
        : IsNamed("up") ? Vector2.UnitY
        : IsNamed("down") ? -Vector2.UnitY
        : Vector2.Zero;

    public bool IsNamed(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The control's name for the pilot, or the path while no device has it.</summary>
    public string ToDisplayString() => Controls is [var control, ..] ? control.DisplayName : EffectivePath;

    /// <summary>The reading of the control that is furthest from rest.</summary>
    internal Vector2 Read(string? ignoredDeviceKey)
    {
        InputControl? strongest = null;
        foreach (var control in Controls)
        {
            if (control.Magnitude > (strongest?.Magnitude ?? 0) && control.Device.Key != ignoredDeviceKey)
                strongest = control;
        }

        return strongest switch
        {
            StickControl stick => stick.Value,
            AxisControl axis => new Vector2(axis.Value, 0),
            _ => Vector2.Zero,
        };
    }
}
