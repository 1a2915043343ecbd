namespace Zephlin.Scripts.Services;

/// <summary>The pictures of missions, maps and parts, by icon id.</summary>
public interface ISpriteIconsService
{
    /// <summary>Null for an empty or unknown id. Cancelling ends only this caller's wait.</summary>
    Task<Sprite?> LoadAsync(string? iconId, CancellationToken cancellation);
}
