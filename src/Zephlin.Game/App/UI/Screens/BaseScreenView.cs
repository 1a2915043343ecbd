namespace Zephlin.Scripts.UI;

/// <summary>The view of a screen. It turns control events into commands and shows what it is given.</summary>
public abstract partial class BaseScreenView(UIRootContainerType containerType) : BaseView, IScreenView
{
    public event Action? Opened;

    public event Action? Closed;

    public UIRootContainerType ContainerType { get; } = containerType;

    /// <summary>True from opening to closing, also while a pushed screen hides it.</summary>
    public bool IsOpened { get; private set; }

    public virtual void SetActive(bool active) => Visible = active;

    public override void Dispose()
    {
        Opened = null;
        Closed = null;
        base.Dispose();
    }

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    internal void NotifyOpened()
    {
        if (IsOpened)
            return;

        IsOpened = true;
        OnOpened();
        Opened?.Invoke();
    }

    internal void NotifyClosed()
    {
        if (!IsOpened)
            return;

        IsOpened = false;
        OnClosed();
        Closed?.Invoke();
    }
}
