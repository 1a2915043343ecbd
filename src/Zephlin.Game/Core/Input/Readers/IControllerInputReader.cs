using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Core;

/// <summary>The game's one way to controllers. A read that fails means "no value", never an error.</summary>
public interface IControllerInputReader
{
    bool IsAvailable { get; }

    /// <param name="requiredDeviceKey">Without one, the axes of every controller.</param>
    IReadOnlyList<ControllerAxisInfo> GetAxes(string? requiredDeviceKey);

    bool TryReadAxis(InputControlReference control, out float value);

    /// <summary>Reads the stick that an axis belongs to, where that is known.</summary>
    bool TryReadStick(InputControlReference axisControl, out Vector2 value);

    bool TryGetPressedButton(string? requiredDeviceKey, [NotNullWhen(true)] out ControllerButtonInfo? button);

    bool TryReadButton(InputControlReference control, out bool pressed);

    bool TryGetDevice(InputControlReference control, out ControllerDeviceInfo device);

    bool IsDeviceConnected(string? deviceKey);
}
