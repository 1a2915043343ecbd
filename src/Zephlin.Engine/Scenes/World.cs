namespace Zephlin.Engine.Scenes;

/// <summary>The live objects of a host: the loaded scenes and what outlives them.</summary>
public sealed class World
{
    private readonly SceneObject _root;
    private readonly SceneObject _scenes;
    private readonly Queue<Component> _unstarted = new();

    internal World(GameHost host)
    {
        _root = SceneObject.CreateRoot(host);
        Persistent = _root.AddChild("Persistent");
        _scenes = _root.AddChild("Scenes");
    }

    /// <summary>The parent of objects that survive scene loads.</summary>
    public SceneObject Persistent { get; }

    internal TickGroup Ticks { get; } = new();

    /// <summary>The first component of a kind on an active object, in authored order.</summary>
    public T? Find<T>()
        where T : class => _root.GetInChildren<T>();

    /// <summary>Every component of a kind on active objects, in authored order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => _root.GetAllInChildren<T>(includeInactive);

    /// <summary>Brings a built scene to life. Destroying its root unloads it.</summary>
    public SceneObject AddScene(SceneObject scene) => _scenes.AddChild(scene);

    /// <summary>The root of the first loaded scene with this name.</summary>
    public SceneObject? FindScene(string name) => _scenes.Children.FirstOrDefault(scene => scene.Name == name);

    internal void UnloadScenes() => _scenes.DestroyChildren();

    internal void DestroyAll()
    {
        UnloadScenes();
        Persistent.DestroyChildren();
    }

    internal void ScheduleStart(Component component) => _unstarted.Enqueue(component);

    internal void StartComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.RunStart();
    }
}
