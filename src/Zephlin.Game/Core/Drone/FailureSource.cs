namespace Zephlin.Scripts.Core;

/// <summary>Why a flight ended. The ids are stored in the play statistics.</summary>
public static class FailureSource
{
    public const string None = "";
    public const string BatteryDischarged = "BatteryDischarged";
    public const string PropellerCriticalHit = "PropellerCriticalHit";
    public const string BodyCriticalHit = "BodyCriticalHit";

    /// <summary>Never set on a drone: it stands for a failed mission whose drone still flies.</summary>
    public const string FailedObjective = "FailedObjective";

    public static bool IsCrash(string? source) => source is PropellerCriticalHit or BodyCriticalHit;
}
