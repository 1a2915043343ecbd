namespace Zephlin.Scripts.Core;

/// <summary>One controller's bindings, by action name.</summary>
public sealed record InputDeviceBindings(string DeviceKey, string? DeviceDisplayName)
{
    public Dictionary<string, AxisBinding> Axes { get; } = [];

    public Dictionary<string, ButtonBinding> Buttons { get; } = [];
}
