namespace Zephlin.Scripts.Core;

/// <summary>Finds the button that the pilot holds down, without a break, on the calibrated controller.</summary>
public interface IInputButtonBinder
{
    Task<ControllerButtonInfo> BindAsync(
        string? requiredDeviceKey,
        float requiredHoldSeconds,
        Action<float>? onProgress,
        CancellationToken cancellationToken
    );
}
