using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Core;

/// <summary>The stored record of every calibrated controller and of the rebound keys.</summary>
public sealed class InputDeviceBindingsStorageData : BaseStorageData
{
    /// <summary>The controller that was calibrated last.</summary>
    public string? ActiveDeviceKey { get; set; }

    public Dictionary<string, InputDeviceBindingsSaveData?> Devices
    {
        get;
        set => field = value ?? [];
    } = [];

    public string? InputActionOverridesJson { get; set; }
}
