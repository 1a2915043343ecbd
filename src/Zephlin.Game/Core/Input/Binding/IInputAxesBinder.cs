namespace Zephlin.Scripts.Core;

/// <summary>Finds which of the calibrated axes the pilot holds away from its centre.</summary>
public interface IInputAxesBinder
{
    Task<CalibratedInputAxis> BindAsync(
        IReadOnlyList<CalibratedInputAxis>? calibratedAxes,
        float requiredActiveSeconds,
        Action<AxisBindingProgress>? onProgress,
        CancellationToken cancellationToken
    );
}
