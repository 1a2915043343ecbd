/*
 * Gives all callers that ask for the same icon one shared load, by keeping its task under the icon
 * id. Dispose cancels loads still running and releases the icons that did arrive.
 */
using Zephlin.Scripts.Framework.Assets;

namespace Zephlin.Scripts.Services;

/// <summary>Loads each icon once and keeps it for as long as the game runs.</summary>
public sealed class SpriteIconsService(IAssetsLoader assetsLoader) : ISpriteIconsService, IDisposable
{
    private readonly Dictionary<string, Task<Sprite?>> _loading = [];
    private readonly HashSet<string> _loadedIcons = [];
    private readonly CancellationTokenSource _disposeCts = new();

    public async Task<Sprite?> LoadAsync(string? iconId, CancellationToken cancellation)
    {
        if (string.IsNullOrEmpty(iconId))
            return null;

        // The task is stored before it is awaited, so a second request during the load joins it
        // instead of starting another.
        if (!_loading.TryGetValue(iconId, out var load))
            _loading[iconId] = load = LoadInternalAsync(iconId);
        return await load.WaitAsync(cancellation);
    }

    public void Dispose()
    {
        _disposeCts.Cancel();
        _disposeCts.Dispose();
        foreach (var iconId in _loadedIcons)
            assetsLoader.Release(iconId);
        _loadedIcons.Clear();
        _loading.Clear();
    }

    private async Task<Sprite?> LoadInternalAsync(string iconId)
    {
        // Takes the service's own token and not a caller's, since others may be waiting for the
        // same load.
        var sprite = await assetsLoader.Load<Sprite>(iconId, _disposeCts.Token);
        // Only an icon that arrived is noted, so Dispose releases nothing for an id that gave
        // null.
        if (sprite is not null)
            _loadedIcons.Add(iconId);
        return sprite;
    }
}
