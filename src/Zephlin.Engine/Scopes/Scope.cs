using Autofac;
using IStartable = Zephlin.Engine.Loop.IStartable;

namespace Zephlin.Engine.Scopes;

/// <summary>A set of services that live and end together. A child also resolves everything its ancestors offer.</summary>
public sealed class Scope : IDisposable
{
    private readonly FrameLoop _loop;
    private readonly List<Scope> _children = [];
    private readonly List<object> _entryPoints = [];
    private ILifetimeScope _services = null!;
    private Lifetime _lifetime;

    private Scope(Scope? parent, FrameLoop loop)
    {
        Parent = parent;
        _loop = loop;
    }

    public Scope? Parent { get; }

    public IReadOnlyList<Scope> Children => _children;

    public bool IsDisposed => _lifetime.HasEnded;

    /// <summary>Cancelled when the scope is disposed.</summary>
    public CancellationToken Disposed => _lifetime.Token;

    internal static Scope CreateRoot(FrameLoop loop, Action<ScopeBuilder> register)
    {
        var root = new Scope(null, loop);
        var container = new ContainerBuilder();
        register(new ScopeBuilder(root, container));
        root._services = container.Build();
        return root;
    }

    /// <summary>Builds a child, then constructs and starts its entry points in registration order.</summary>
    public Scope CreateChild(Action<ScopeBuilder> register)
    {
        var child = new Scope(this, _loop);
        List<Type> entryPoints = [];
        child._services = _services.BeginLifetimeScope(container =>
        {
            var builder = new ScopeBuilder(child, container);
            register(builder);
            entryPoints = builder.EntryPoints;
        });
        _children.Add(child);

        try
        {
            entryPoints.ForEach(child.Start);
            return child;
        }
        catch
        {
            child.Dispose();
            throw;
        }
    }

    public T Resolve<T>()
        where T : notnull => _services.Resolve<T>();

    /// <summary>Every service of a kind, the ancestors' included, in registration order.</summary>
    public IReadOnlyList<T> ResolveAll<T>() => _services.Resolve<IReadOnlyList<T>>();

    /// <summary>Disposes the children, then what this scope constructed, the latest first.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        // First, so that an ancestor disposed by what follows does not wait for this scope to leave its list.
        Parent?._children.Remove(this);
        _lifetime.End();
        while (_children.Count > 0)
            _children[^1].Dispose();

        _entryPoints.ForEach(_loop.EntryPoints.Remove);
        _services.Dispose();
    }

    private void Start(Type type)
    {
        var entryPoint = _services.Resolve(type);
        _entryPoints.Add(entryPoint);
        _loop.EntryPoints.Add(entryPoint);
        if (entryPoint is IStartable startable)
            Guarded.Call(startable, static startable => startable.Start());
    }
}
