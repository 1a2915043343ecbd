namespace Zephlin.Engine.Assets;

/// <summary>Makes the assets and scenes of a table for one host.</summary>
public sealed class AssetSystem(AssetTable table, World world, FrameLoop loop) : IAssetSource
{
    public Task<object?> LoadAsync(string key, CancellationToken cancellation) =>
        cancellation.IsCancellationRequested
            ? Task.FromCanceled<object?>(cancellation)
            : Task.FromResult(table.Make(key));

    public void Release(object asset) => (asset as IDisposable)?.Dispose();

    /// <summary>Builds a scene over several frames and brings it to life whole. Destroying the result unloads it.</summary>
    public async Task<SceneObject> LoadSceneAsync(
        string key,
        SceneLoadMode mode,
        IProgress<float>? progress,
        CancellationToken cancellation
    )
    {
        if (table.Make(key) is not SceneBuilder build)
            throw new KeyNotFoundException($"No scene has the key '{key}'.");

        // Whoever asked may still be running inside the scene that is about to go.
        await loop.NextFrame(cancellation);
        if (mode == SceneLoadMode.Replace)
            world.UnloadScenes();

        var scene = new SceneObject(key);
        foreach (var done in build(scene))
        {
            progress?.Report(done);
            await loop.NextFrame(cancellation);
        }

        world.AddScene(scene);
        progress?.Report(1);
        return scene;
    }
}
