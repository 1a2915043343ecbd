using Newtonsoft.Json;

namespace Zephlin.Scripts.Core;

/// <summary>One controller as it is stored: its axes by id, and its bindings by action name.</summary>
public sealed class InputDeviceBindingsSaveData
{
    public string DeviceKey
    {
        get;
        set => field = value ?? "";
    } = "";

    public string? DeviceDisplayName { get; set; }

    public Dictionary<string, CalibratedAxisSaveData?> CalibratedAxes
    {
        get;
        set => field = value ?? [];
    } = [];

    [JsonProperty("Bindings")]
    public Dictionary<string, AxisActionBindingSaveData?> AxisBindings
    {
        get;
        set => field = value ?? [];
    } = [];

    public Dictionary<string, ButtonActionBindingSaveData?> ButtonBindings
    {
        get;
        set => field = value ?? [];
    } = [];
}
