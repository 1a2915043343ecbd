namespace Zephlin.Scripts.Core.Missions;

/// <summary>Strikes so many seconds into the mission.</summary>
public sealed class DelayAfterStartActivationTriggerData : ActivationTriggerData
{
    public float DelaySeconds { get; init; } = 3;
}
