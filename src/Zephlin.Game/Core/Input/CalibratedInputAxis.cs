namespace Zephlin.Scripts.Core;

/// <summary>A physical axis with the raw range that calibration found for it.</summary>
public sealed class CalibratedInputAxis
{
    /// <summary>The <see cref="InputControlReference.CreateId"/> of the control.</summary>
    public required string AxisId { get; set; }

    public required InputControlReference Control { get; set; }

    public string? DeviceDisplayName { get; init; }

    public string? DisplayName { get; set; }

    public float RawMin { get; init; }

    public float RawMax { get; init; }
}
