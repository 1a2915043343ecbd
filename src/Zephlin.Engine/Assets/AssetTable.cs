namespace Zephlin.Engine.Assets;

/// <summary>Maps keys to the code that makes each asset. A key never becomes a path.</summary>
public sealed class AssetTable
{
    private readonly Dictionary<string, Func<object>> _factories = [];

    public bool Contains(string key) => _factories.ContainsKey(key);

    /// <summary>An asset that its users share: a catalog, a picture. It is made on its first load.</summary>
    public void Add(string key, Func<object> make) => _factories.Add(key, make);

    /// <summary>An asset of which every user builds its own copy. It loads as a <see cref="Template{T}"/>.</summary>
    public void AddTemplate<T>(string key, Func<T> build) => Add(key, () => new Template<T>(build));

    /// <summary>Makes an asset in another way: a small catalog in a test, say.</summary>
    public void Replace(string key, Func<object> make) => _factories[key] = make;

    public void AddScene(string key, SceneBuilder build) => Add(key, () => build);

    internal object? Make(string key) => _factories.GetValueOrDefault(key)?.Invoke();
}
