/*
 * Ties an effect to a trigger: Start subscribes, the trigger's firing calls Activate, and Stop
 * unsubscribes and calls Cancel. The _started flag pairs the two, so Cancel runs only after an
 * Activate, and a trigger that fires twice activates once.
 */
namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>An effect that a trigger switches on, and the end of the run switches off.</summary>
public abstract class BaseSpecialActionHandler(IActivationTriggerHandler trigger) : ISpecialActionHandler
{
    private readonly SerialDisposable _triggerSubscription = new();
    private bool _started;

    public void Start()
    {
        // A restart first undoes an effect that is still running, so the new wait begins from the
        // inactive state.
        Stop();
        _triggerSubscription.Disposable = trigger.WaitForActivation().Subscribe(_ => SetStarted(true));
    }

    public void Stop()
    {
        _triggerSubscription.Disposable = null;
        SetStarted(false);
    }

    public void Dispose()
    {
        Stop();
        _triggerSubscription.Dispose();
    }

    protected abstract void Activate();

    protected abstract void Cancel();

    private void SetStarted(bool started)
    {
        if (started == _started)
            return;

        _started = started;
        if (started)
            Activate();
        else
            Cancel();
    }
}
