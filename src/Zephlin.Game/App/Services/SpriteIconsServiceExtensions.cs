namespace Zephlin.Scripts.Services;

/// <summary>Fills a list's tiles with their pictures.</summary>
public static class SpriteIconsServiceExtensions
{
    /// <summary>Loads the icons of a list all at once and hands each over as it arrives. Items without one are skipped.</summary>
    public static Task LoadEachAsync<T>(
        this ISpriteIconsService icons,
        IEnumerable<T> items,
        Func<T, string?> iconIdOf,
        Action<T, Sprite> show,
        CancellationToken cancellation
    ) =>
        Task.WhenAll(
            items.Select(async item =>
            {
                var sprite = await icons.LoadAsync(iconIdOf(item), cancellation);
                cancellation.ThrowIfCancellationRequested();
                if (sprite is not null)
                    show(item, sprite);
            })
        );
}
