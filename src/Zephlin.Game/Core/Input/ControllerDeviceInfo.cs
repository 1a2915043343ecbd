namespace Zephlin.Scripts.Core;

/// <summary>A controller's stable key, and its name for the pilot.</summary>
public readonly record struct ControllerDeviceInfo(string DeviceKey, string DisplayName);
