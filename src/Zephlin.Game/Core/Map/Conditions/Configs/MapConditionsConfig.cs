/*
 * Carries four independent preset ids, which the catalog's BuildData turns into a flight's
 * conditions; each With method returns a changed copy and leaves the receiver alone, so the caller
 * must keep the result.
 */
namespace Zephlin.Scripts.Core.Map.Conditions;

/// <summary>The preset chosen for each condition. A blank id turns that condition off.</summary>
public readonly record struct MapConditionsConfig(
    string? TurbulenceConditionId,
    string? WindConditionId,
    string? CameraInterferenceConditionId,
    string? ControlSignalConditionId
)
{
    /// <summary>
    /// Null is accepted, and switches turbulence off.
    /// </summary>
    public MapConditionsConfig WithTurbulenceConditionId(string? id) => this with { TurbulenceConditionId = id };

    public MapConditionsConfig WithWindConditionId(string? id) => this with { WindConditionId = id };

    public MapConditionsConfig WithCameraInterferenceConditionId(string? id) =>
        this with
        {
            CameraInterferenceConditionId = id,
        };

    public MapConditionsConfig WithControlSignalConditionId(string? id) => this with { ControlSignalConditionId = id };
}
