/*
 * Lets the view take in a payload first and then raises PayloadApplied, so subscribers such as the
 * presenter find the view already filled. Dispose drops those subscribers.
 */
namespace Zephlin.Scripts.UI;

/// <summary>The view of a screen that is opened with a payload.</summary>
public abstract class BaseScreenView<TPayload>(UIRootContainerType containerType)
    : BaseScreenView(containerType),
        IScreenWithPayload<TPayload>
{
    public event Action<TPayload>? PayloadApplied;

    public virtual void ApplyPayload(TPayload payload)
    {
        OnPayloadApplied(payload);
        PayloadApplied?.Invoke(payload);
    }

    public override void Dispose()
    {
        PayloadApplied = null;
        base.Dispose();
    }

    protected abstract void OnPayloadApplied(TPayload payload);
}
