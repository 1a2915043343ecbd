namespace Zephlin.Scripts.Core.Missions;

/// <summary>A mishap that a mission stages.</summary>
public abstract class BaseSpecialActionConfig
{
    public ActivationTriggerData? ActivationTrigger { get; init; }
}
