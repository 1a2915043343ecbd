namespace Zephlin.Scripts.Framework.Assets;

/// <summary>Loads assets by key and counts their users. Every successful load is matched by one release.</summary>
public interface IAssetsLoader
{
    /// <summary>The asset, or null when the key loads nothing.</summary>
    Task<T?> Load<T>(string key, CancellationToken ct = default)
        where T : class;

    void Release(string key);

    void ReleaseAll();
}
