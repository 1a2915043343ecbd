using Zephlin.Scripts.Core;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Storage;

/// <summary>The control modes that a map starts in.</summary>
public sealed class GameplaySettingsStorageData : BaseStorageData
{
    /// <summary>For the touch sticks and the keyboard.</summary>
    public ControlsMode DefaultControlsMode { get; set; } = ControlsMode.Arcade;

    /// <summary>For a calibrated controller that is plugged in.</summary>
    public ControlsMode ControllerDefaultControlsMode { get; set; } = ControlsMode.Arcade;
}
