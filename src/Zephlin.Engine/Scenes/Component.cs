namespace Zephlin.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. It takes regular callbacks by implementing
/// <see cref="IStartable"/>, <see cref="IFrameTick"/>, <see cref="IStepTick"/> or <see cref="ILateTick"/>.
/// </summary>
public abstract class Component
{
    private Lifetime _lifetime;
    private bool _isCreated;
    private bool _isStarted;

    /// <summary>The object that carries the component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The host. Available from <see cref="OnCreate"/> on, once the object is in a world.</summary>
    public GameHost Host =>
        Object.Host ?? throw new InvalidOperationException($"{GetType().Name} on '{Object.Name}' is not in a world.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on an active object, in a world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _lifetime.HasEnded;

    /// <summary>Cancelled when the component's object is destroyed.</summary>
    public CancellationToken Destroyed => _lifetime.Token;

    /// <summary>Runs once, when the object is first active in a world.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        var isLive = !IsDestroyed && Object is { IsLive: true };
        if (isLive && !_isCreated)
        {
            _isCreated = true;
            Guarded.Call(this, static component => component.OnCreate());

            // The callback may have switched the object off.
            Refresh();
            return;
        }

        if (IsRunning == (isLive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Host.World.Ticks.Add(this);
            if (this is IStartable && !_isStarted)
                Host.World.ScheduleStart(this);
            Guarded.Call(this, static component => component.OnEnable());
        }
        else
        {
            Host.World.Ticks.Remove(this);
            Guarded.Call(this, static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (!IsRunning || _isStarted)
            return;

        _isStarted = true;
        Guarded.Call((IStartable)this, static component => component.Start());
    }

    internal void Destroy()
    {
        _lifetime.End();
        Refresh();
        Guarded.Call(this, static component => component.OnDestroy());
    }
}
