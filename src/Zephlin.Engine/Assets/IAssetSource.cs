namespace Zephlin.Engine.Assets;

/// <summary>Makes assets by key. Sharing and counting them is the caller's business.</summary>
public interface IAssetSource
{
    /// <summary>The asset, or null for an unknown key.</summary>
    Task<object?> LoadAsync(string key, CancellationToken cancellation);

    void Release(object asset);
}
