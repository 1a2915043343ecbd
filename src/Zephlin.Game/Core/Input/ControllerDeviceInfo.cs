namespace Zephlin.Scripts.Core;

public readonly record struct ControllerDeviceInfo(string DeviceKey, string DisplayName);
