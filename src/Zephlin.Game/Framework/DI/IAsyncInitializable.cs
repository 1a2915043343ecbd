namespace Zephlin.Scripts.Framework;

/// <summary>A service initialised by every load of its scope or of a scope under it, so it must bear repetition.</summary>
public interface IAsyncInitializable
{
    Task InitializeAsync(CancellationToken cancellation);
}
