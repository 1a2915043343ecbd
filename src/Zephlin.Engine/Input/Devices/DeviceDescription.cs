namespace Zephlin.Engine.Input;

/// <summary>What a device says about itself. Nothing in it depends on the port or on the order of plugging in.</summary>
/// <param name="Layout">The name that a binding's path gives in angle brackets.</param>
public sealed record DeviceDescription(
    string Layout,
    string? Interface,
    string? Manufacturer,
    string? Product,
    string DisplayName
);
