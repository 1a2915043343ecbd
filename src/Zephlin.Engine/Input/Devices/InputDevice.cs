namespace Zephlin.Engine.Input;

/// <summary>A keyboard or a controller: a row of raw values, and the named controls that read them.</summary>
public abstract class InputDevice
{
    public const string KeyPrefix = "engine:";

    private readonly List<InputControl> _controls = [];
    private readonly Dictionary<string, InputControl> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<int, ButtonControl> _buttonsByRawIndex = [];
    private readonly string _baseLayout;

    private protected InputDevice(DeviceDescription description, string baseLayout, int axisCount, int buttonCount)
    {
        Description = description;
        _baseLayout = baseLayout;
        AxisCount = axisCount;
        ButtonCount = buttonCount;
        RawValues = new float[axisCount + buttonCount];

        var (layout, bus, manufacturer, product, displayName) = description;
        string?[] parts = [layout, bus, manufacturer, product, displayName];
        Key = KeyPrefix + string.Join(':', parts.Select(NormalizeKeyPart));
    }

    public DeviceDescription Description { get; }

    /// <summary>The same on every run and after a replug, and the same for two devices of one model.</summary>
    public string Key { get; }

    public int AxisCount { get; }

    public int ButtonCount { get; }

    /// <summary>Each physical control once, a stick before its two axes.</summary>
    public IReadOnlyList<InputControl> Controls => _controls;

    /// <summary>The axes, then the buttons.</summary>
    internal float[] RawValues { get; }

    public bool HasLayout(ReadOnlySpan<char> layout) =>
        layout.Equals(Description.Layout, StringComparison.OrdinalIgnoreCase)
        || layout.Equals(_baseLayout, StringComparison.OrdinalIgnoreCase);

    /// <summary>The control of this name, such as "leftStick/x".</summary>
    public InputControl? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The control that a binding's path such as "&lt;Gamepad&gt;/start" names, if it is on this device.</summary>
    public InputControl? Match(string path) =>
        path.Split(">/", 2) is [['<', .. var layout], var name] && HasLayout(layout) ? Find(name) : null;

    internal ButtonControl? ButtonAt(int rawIndex) => _buttonsByRawIndex.GetValueOrDefault(rawIndex);

    private protected T Add<T>(T control)
        where T : InputControl
    {
        _controls.Add(control);
        if (control is ButtonControl button)
            _buttonsByRawIndex.Add(button.RawIndex, button);
        return AddAlias(control);
    }

    /// <summary>Adds another way to read a raw value: bindings find it, but it is not listed.</summary>
    private protected T AddAlias<T>(T control)
        where T : InputControl
    {
        _byName.Add(control.Name, control);
        return control;
    }

    private static string NormalizeKeyPart(string? part) =>
        string.IsNullOrWhiteSpace(part) ? "unknown" : part.Trim().ToLowerInvariant();
}
