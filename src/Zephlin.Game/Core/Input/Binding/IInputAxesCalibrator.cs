namespace Zephlin.Scripts.Core;

/// <summary>Finds the physical axis that the pilot moves, and measures its range.</summary>
public interface IInputAxesCalibrator
{
    /// <param name="requiredDeviceKey">Without one, any controller may answer.</param>
    Task<CalibratedInputAxis> CalibrateAxisAsync(
        string? requiredDeviceKey,
        IReadOnlyCollection<string>? excludedAxisIds,
        float requiredActiveSeconds,
        Action<AxisCalibrationProgress>? onProgress,
        CancellationToken cancellationToken
    );
}
