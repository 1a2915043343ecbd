/*
 * Shares one loaded handle per key among its users and gives it back to the source on the last
 * release. The first Load keeps its task in _pendingLoads, so callers who arrive meanwhile await
 * it instead of starting another. Once loaded, the entry in _assets answers directly. Both
 * dictionaries are plain, so calls must not run on several threads at once.
 */
namespace Zephlin.Scripts.Framework.Assets;

/// <summary>Loads each key once, however many ask for it and whenever they do.</summary>
public sealed class KeyedAssetsLoader(IAssetSource source) : IAssetsLoader
{
    private readonly Dictionary<string, AssetEntry> _assets = [];
    private readonly Dictionary<string, Task<object?>> _pendingLoads = [];

    public async Task<T?> Load<T>(string key, CancellationToken ct = default)
        where T : class
    {
        if (_assets.TryGetValue(key, out var entry))
        {
            entry.RefCount++;
            return (T)entry.Handle;
        }

        if (_pendingLoads.TryGetValue(key, out var pending))
        {
            var asset = await pending;
            // The entry was created with the first caller's count, so each waiter adds its own; a
            // null result leaves nothing to count.
            if (asset is not null && _assets.TryGetValue(key, out entry))
                entry.RefCount++;
            return asset as T;
        }

        try
        {
            return await (_pendingLoads[key] = LoadFirst(key, ct)) as T;
        }
        finally
        {
            _pendingLoads.Remove(key);
        }
    }

    public void Release(string key)
    {
        if (!_assets.TryGetValue(key, out var entry))
        {
            Log.Warning($"Trying to release asset that is not loaded:{key}");
            return;
        }

        // After two loads the count is 2: one release leaves 1 and returns, the next reaches 0 and
        // frees the handle.
        if (--entry.RefCount > 0)
            return;

        source.Release(entry.Handle);
        _assets.Remove(key);
    }

    public void ReleaseAll()
    {
        foreach (var entry in _assets.Values)
            source.Release(entry.Handle);
        _assets.Clear();
        _pendingLoads.Clear();
    }

    private async Task<object?> LoadFirst(string key, CancellationToken ct)
    {
        var asset = await source.LoadAsync(key, ct);
        if (asset is null)
            Log.Error($"Failed to load asset: {key}");
        else
            _assets[key] = new AssetEntry(asset);
        return asset;
    }

    private sealed class AssetEntry(object handle)
    {
        public object Handle { get; } = handle;

        public int RefCount { get; set; } = 1;
    }
}
