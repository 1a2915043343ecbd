namespace Zephlin.Scripts.Framework.Messages;

/// <summary>The typed event bus that all scopes share. It outlives them, so every subscriber unsubscribes when it ends.</summary>
public interface IMessageProvider
{
    void Subscribe<T>(Action<T> handler)
        where T : struct, IMessage;

    void Unsubscribe<T>(Action<T> handler)
        where T : struct, IMessage;

    void Publish<T>(T message)
        where T : struct, IMessage;
}
