namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>Decides when a mishap strikes.</summary>
public interface IActivationTriggerHandler
{
    /// <summary>Fires once, when the action is to strike.</summary>
    Observable<Unit> WaitForActivation();
}
