/*
 * Awaits a delegate that loads or unloads a scene and sorts its outcome: a cancellation is logged
 * and rethrown unchanged, any other exception is wrapped in one that names the scene.
 */
namespace Zephlin.Scripts.Framework.Scenes;

/// <summary>Runs a scene's load or unload, and reports a cancellation or a failure alike for every loader.</summary>
internal static class SceneOperation
{
    public static Task LoadAsync(string sceneName, Func<Task> load) =>
        RunAsync(load, $"Scene: {sceneName} loading cancelled.", $"Failed to load scene: {sceneName}");

    public static Task UnloadAsync(string sceneName, Func<Task> unload) =>
        RunAsync(unload, $"Scene unloading cancelled: {sceneName}", $"Failed to unload scene: {sceneName}");

    private static async Task RunAsync(Func<Task> operation, string cancelledMessage, string failedMessage)
    {
        try
        {
            // Called inside the try, so an exception thrown before the delegate returns its task
            // is handled too.
            await operation();
        }
        catch (OperationCanceledException)
        {
            Log.Warning(cancelledMessage);
            throw;
        }
        catch (Exception error)
        {
            throw new Exception($"{failedMessage}. Error: {error.Message}", error);
        }
    }
}
