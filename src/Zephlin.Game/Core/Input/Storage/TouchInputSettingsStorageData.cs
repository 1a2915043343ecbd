using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core;

/// <summary>The stored record of the touch sticks' settings.</summary>
public sealed class TouchInputSettingsStorageData : BaseStorageData
{
    public string? LeftStickCurveId { get; set; }

    public string? RightStickCurveId { get; set; }

    public bool FloatingSticksEnabled { get; set; }

    public bool ThrottleHoldEnabled { get; set; }
}
