namespace Zephlin.Scripts.Framework.Scenes;

/// <summary>Loads the asset table's scenes and remembers which of them are loaded.</summary>
public sealed class KeyedSceneLoader(AssetSystem assets) : ISceneLoader
{
    private readonly Dictionary<string, Task<SceneObject>> _sceneHandles = [];

    public async Task LoadSceneAsync(
        string sceneName,
        IProgress<float>? progress,
        SceneLoadMode mode,
        CancellationToken cancellationToken
    )
    {
        if (mode == SceneLoadMode.Replace)
            _sceneHandles.Clear();

        if (_sceneHandles.ContainsKey(sceneName))
        {
            Log.Warning($"Scene {sceneName} is already loaded. Skipping.");
            return;
        }

        cancellationToken.ThrowIfCancellationRequested();
        try
        {
            await (_sceneHandles[sceneName] = assets.LoadSceneAsync(sceneName, mode, progress, cancellationToken));
        }
        catch (OperationCanceledException)
        {
            _sceneHandles.Remove(sceneName);
            Log.Warning($"Scene: {sceneName} loading cancelled.");
            throw;
        }
        catch (Exception error)
        {
            _sceneHandles.Remove(sceneName);
            throw new Exception($"Failed to load scene: {sceneName}. Error: {error.Message}", error);
        }
    }

    public async Task UnloadSceneAsync(string sceneName, CancellationToken cancellationToken)
    {
        if (!_sceneHandles.TryGetValue(sceneName, out var handle))
        {
            Log.Warning($"No active scene handle found for: {sceneName}");
            return;
        }

        cancellationToken.ThrowIfCancellationRequested();
        try
        {
            (await handle.WaitAsync(cancellationToken)).Destroy();
            _sceneHandles.Remove(sceneName);
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"Scene unloading cancelled: {sceneName}");
            throw;
        }
        catch (Exception error)
        {
            throw new Exception($"Failed to unload scene: {sceneName}. Error: {error.Message}", error);
        }
    }
}
