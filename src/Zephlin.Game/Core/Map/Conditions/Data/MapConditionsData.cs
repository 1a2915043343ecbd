namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>What makes a flight harder. A zeroed condition is off.</summary>
public sealed record MapConditionsData(
    TurbulenceMapConditionData Turbulence,
    WindMapConditionData Wind,
    CameraInterferenceMapConditionData CameraInterference,
    ControlSignalMapConditionData ControlSignal
)
{
    public static MapConditionsData Empty { get; } = new(default, default, default, default);
}
