namespace Zephlin.Scripts.Core;

/// <summary>Names one physical axis or button in a way that can be stored.</summary>
/// <param name="ControlId">The engine's path of the control, or the number of a raw axis or button.</param>
public sealed record InputControlReference(InputBindingSource Source, string? DeviceKey, string? ControlId)
{
    public bool IsValid => !string.IsNullOrWhiteSpace(DeviceKey) && !string.IsNullOrWhiteSpace(ControlId);

    public string CreateId() => $"{(int)Source}:{DeviceKey}:{ControlId}";

    public InputControlReference WithDevice(string? deviceKey) => this with { DeviceKey = deviceKey };
}
