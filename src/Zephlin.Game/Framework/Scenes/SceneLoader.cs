/*
 * Passes loads straight to the asset system and asks the world for the scene to unload, so it
 * keeps no record of its own. SceneOperation runs both.
 */
namespace Zephlin.Scripts.Framework.Scenes;

/// <summary>Loads scenes without remembering them, so a scene may be added twice. It unloads by name.</summary>
public sealed class SceneLoader(AssetSystem assets, World world) : ISceneLoader
{
    public Task LoadSceneAsync(
        string sceneName,
        IProgress<float>? progress,
        SceneLoadMode mode,
        CancellationToken cancellationToken
    ) => SceneOperation.LoadAsync(sceneName, () => assets.LoadSceneAsync(sceneName, mode, progress, cancellationToken));

    public Task UnloadSceneAsync(string sceneName, CancellationToken cancellationToken) =>
        SceneOperation.UnloadAsync(
            sceneName,
            () =>
            {
                // Checked inside the delegate, so that SceneOperation logs this cancellation too.
                cancellationToken.ThrowIfCancellationRequested();
                // Reaches the caller wrapped, as "Failed to unload scene: X. Error: It is not
                // loaded."
                var scene = world.FindScene(sceneName) ?? throw new InvalidOperationException("It is not loaded.");
                scene.Destroy();
                return Task.CompletedTask;
            }
        );
}
