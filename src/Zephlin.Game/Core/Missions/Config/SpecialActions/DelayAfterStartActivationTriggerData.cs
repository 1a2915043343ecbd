namespace Zephlin.Scripts.Core.Missions;

public sealed class DelayAfterStartActivationTriggerData : ActivationTriggerData
{
    public float DelaySeconds { get; init; } = 3;
}
