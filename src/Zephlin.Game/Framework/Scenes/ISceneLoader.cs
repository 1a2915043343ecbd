/*
 * Lets callers load and unload scenes by name through awaitable, cancellable calls, whichever
 * loader does the work.
 */
namespace Zephlin.Scripts.Framework.Scenes;

/// <summary>Loads and unloads scenes by key.</summary>
public interface ISceneLoader
{
    Task LoadSceneAsync(
        string sceneName,
        IProgress<float>? progress,
        SceneLoadMode mode,
        CancellationToken cancellationToken
    );

    Task UnloadSceneAsync(string sceneName, CancellationToken cancellationToken);
}
