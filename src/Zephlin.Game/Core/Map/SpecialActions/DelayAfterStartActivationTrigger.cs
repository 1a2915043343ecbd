namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>Fires after so many seconds of unpaused play.</summary>
public sealed class DelayAfterStartActivationTrigger(float delaySeconds, FrameLoop loop) : IActivationTriggerHandler
{
    public Observable<Unit> WaitForActivation() => loop.Timer(Math.Max(0, delaySeconds));
}
