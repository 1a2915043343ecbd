namespace Zephlin.Scripts.Framework;

/// <summary>Something that ends its subscriptions when it ends itself.</summary>
public interface IDisposableOwner : IDisposable
{
    /// <summary>Keeps an item until the owner is disposed; after that, disposes it at once.</summary>
    void AddDisposable(IDisposable? disposable);
}
