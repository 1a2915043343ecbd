namespace Zephlin.Engine.Assets;

/// <summary>A recipe for a scene object or a widget. Each call builds a fresh one that is in no tree yet.</summary>
public sealed class Template<T>(Func<T> build)
{
    public T Create() => build();
}
