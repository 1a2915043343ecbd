/*
 * Tests shared, counted asset loading and the icon service built on it. SlowSource returns tasks
 * that stay pending until a test completes them through Loads, so requests can be made to overlap,
 * and it records what is released.
 */
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.Services;

namespace Zephlin.Tests.Game.Framework;

public sealed class AssetLoadingTests
{
    private readonly SlowSource _source = new();

    [Fact]
    public void Callers_share_one_load_and_the_last_release_frees_it()
    {
        using var game = TestGame.Empty();
        var loader = new KeyedAssetsLoader(_source);
        var first = loader.Load<string>("key");
        var second = loader.Load<string>("key");

        // Single also proves that two requests led to one load.
        _source.Loads.Single().SetResult("asset");
        Assert.Equal(("asset", "asset"), (game.Await(first), game.Await(second)));
        // Two loads need two releases, so the first frees nothing. The third has no load left to
        // match and only logs a warning.
        loader.Release("key");
        Assert.Empty(_source.Released);
        loader.Release("key");
        loader.Release("key");

        Assert.Equal(["asset"], _source.Released);
        Assert.Equal(["Trying to release asset that is not loaded:key"], game.Log.Warnings);
    }

    [Fact]
    public void Cancelling_one_request_for_an_icon_leaves_the_other_and_a_missing_icon_is_asked_for_once()
    {
        using var game = TestGame.Empty().ExpectError("Failed to load asset: icon");
        using var icons = new SpriteIconsService(new KeyedAssetsLoader(_source));
        using var cancellation = new CancellationTokenSource();
        var cancelled = icons.LoadAsync("icon", cancellation.Token);
        var kept = icons.LoadAsync("icon", default);

        cancellation.Cancel();
        _source.Loads.Single().SetResult(null);

        Assert.ThrowsAny<OperationCanceledException>(() => game.Await(cancelled));
        Assert.Null(game.Await(kept));
        // Answers from the remembered miss: a new load would stay pending, as nobody completes it.
        Assert.Null(game.Await(icons.LoadAsync("icon", default)));
    }

    private sealed class SlowSource : IAssetSource
    {
        public List<TaskCompletionSource<object?>> Loads { get; } = [];

        public List<object> Released { get; } = [];

        /// <summary>
        /// The token is ignored, so cancelling has to work without help from the source.
        /// </summary>
        public Task<object?> LoadAsync(string key, CancellationToken cancellation)
        {
            Loads.Add(new TaskCompletionSource<object?>());
            return Loads[^1].Task;
        }

        public void Release(object asset) => Released.Add(asset);
    }
}
