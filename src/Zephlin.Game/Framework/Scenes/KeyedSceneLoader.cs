/*
 * Loads scenes through the asset system and keeps each load's task under the scene's name, so that
 * a repeated load is skipped and an unload finds its scene. SceneOperation runs both and reports
 * how they end. An entry is made as the load starts and goes after a failed load, a successful
 * unload or a replacing load.
 */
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
        // Emptied before the check below, so a replacing load may name a scene that is already
        // held.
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
            // The task is stored before it is awaited, so a second call made meanwhile is skipped
            // as well.
            await SceneOperation.LoadAsync(
                sceneName,
                () => _sceneHandles[sceneName] = assets.LoadSceneAsync(sceneName, mode, progress, cancellationToken)
            );
        }
        catch
        {
            _sceneHandles.Remove(sceneName);
            throw;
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
        // Waits for a load still under way. Cancelling ends only this wait, and the entry stays
        // for another try.
        await SceneOperation.UnloadAsync(sceneName, async () => (await handle.WaitAsync(cancellationToken)).Destroy());
        _sceneHandles.Remove(sceneName);
    }
}
