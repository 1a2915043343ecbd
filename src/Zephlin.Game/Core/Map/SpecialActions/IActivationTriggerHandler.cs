namespace Zephlin.Scripts.Core.Map.SpecialActions;

public interface IActivationTriggerHandler
{
    /// <summary>Fires once, when the action is to strike.</summary>
    Observable<Unit> WaitForActivation();
}
