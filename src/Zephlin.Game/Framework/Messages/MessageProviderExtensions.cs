namespace Zephlin.Scripts.Framework.Messages;

/// <summary>Turns a subscription to the bus into a disposable.</summary>
public static class MessageProviderExtensions
{
    /// <summary>Subscribes until the result is disposed.</summary>
    public static IDisposable Listen<T>(this IMessageProvider messages, Action<T> handler)
        where T : struct, IMessage
    {
        messages.Subscribe(handler);
        return Disposable.Create(() => messages.Unsubscribe(handler));
    }
}
