namespace Zephlin.Scripts.Framework;

/// <summary>Ties disposables to the life of an owner.</summary>
public static class DisposableExtensions
{
    /// <summary>Binds a disposable to an owner's life, so that it can be made and bound in one expression.</summary>
    public static T AddTo<T>(this T disposable, IDisposableOwner scope)
        where T : IDisposable
    {
        scope.AddDisposable(disposable);
        return disposable;
    }

    /// <summary>Binds the commands and properties that an owner made in its initialisers.</summary>
    public static void AddDisposables(this IDisposableOwner scope, params ReadOnlySpan<IDisposable> disposables)
    {
        foreach (var disposable in disposables)
            scope.AddDisposable(disposable);
    }
}
