/*
 * Checks that both scene loaders recover from a cancelled load: the same scene is requested again,
 * found in the world and unloaded. The test class holds one game per case, and xUnit disposes it
 * through Dispose.
 */
using Zephlin.Content;
using Zephlin.Scripts.Framework.Scenes;

namespace Zephlin.Tests.Game.Framework;

public sealed class SceneLoadingTests : IDisposable
{
    private const string Lobby = GameAssets.LobbySceneKey;

    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_load_can_be_tried_again_and_the_scene_then_unloaded(bool keyed)
    {
        using var entered = _game.Host.Enter();
        using var cancellation = new CancellationTokenSource();
        var assets = _game.Host.Assets;
        var world = _game.Host.World;
        ISceneLoader loader = keyed ? new KeyedSceneLoader(assets) : new SceneLoader(assets, world);

        var cancelled = loader.LoadSceneAsync(Lobby, null, SceneLoadMode.Add, cancellation.Token);
        // Cancels after the load was requested and before the game is pumped to finish it.
        cancellation.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => _game.Await(cancelled));
        _game.Await(loader.LoadSceneAsync(Lobby, null, SceneLoadMode.Add, CancellationToken.None));
        Assert.NotNull(world.FindScene(Lobby));
        _game.Await(loader.UnloadSceneAsync(Lobby, CancellationToken.None));

        Assert.Null(world.FindScene(Lobby));
        // The single warning belongs to the cancelled load; neither the retry nor the unload may
        // add one.
        Assert.Equal(["Scene: Lobby loading cancelled."], _game.Log.Warnings);
    }
}
