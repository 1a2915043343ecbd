namespace Zephlin.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that has a pose and carries components. A new object is inert, so a template can
/// build a whole tree; the tree comes to life when it is put under an object that is in a world.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string DefaultTag = "Untagged";

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = DefaultTag;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. An inactive object stops its components and those of its descendants.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is in a world and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal GameHost? Host { get; private set; }

    internal static SceneObject CreateRoot(GameHost host) =>
        new("World")
        {
            Host = host,
            _isRoot = true,
            IsLive = true,
        };

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts an object with its local pose unchanged.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object to the end of another's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent.IsWithin(this))
            throw new ArgumentException($"'{Name}' cannot be put under itself.", nameof(parent));

        var (position, rotation) = (Position, Rotation);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            SetPose(position, rotation);

        var wasLive = IsLive;
        Refresh();
        if (wasLive)
        {
            foreach (var listener in GetAllInChildren<IReparentListener>())
                listener.OnReparented();
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object's first component of a kind.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a kind, on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The components of a kind on this object and under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Ends the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        IsLive = false;
        Parent?._children.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(_children.ToArray()))
            child.Destroy();
    }

    public override string ToString() => Name;

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!Active && !includeInactive)
            return;

        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found, includeInactive);
    }

    // Two passes, so that a component's callback already sees the whole tree in its new state.
    private void Refresh()
    {
        RefreshState();
        RefreshComponents();
    }

    private void RefreshState()
    {
        Host ??= Parent?.Host;
        IsLive = Active && !IsDestroyed && (_isRoot || Parent is { IsLive: true });
        foreach (var child in _children)
            child.RefreshState();
    }

    private void RefreshComponents()
    {
        if (Host is null)
            return;

        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A callback may move or destroy children.
        foreach (var child in _children.ToArray())
            child.RefreshComponents();
    }
}
