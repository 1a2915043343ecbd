namespace Zephlin.Scripts.Extensions;

/// <summary>Finds components under an object or in its world.</summary>
public static class TransformExtensions
{
    /// <summary>The first component of a kind on each child, depth first when recursive. The parent's own is left out.</summary>
    public static List<T> GetAllComponentsInChildren<T>(this SceneObject parent, bool recursive)
        where T : class
    {
        List<T> found = [];
        foreach (var child in parent.Children)
        {
            if (child.Get<T>() is { } component)
                found.Add(component);
            if (recursive)
                found.AddRange(child.GetAllComponentsInChildren<T>(recursive));
        }

        return found;
    }

    /// <summary>Every active component of a kind in the world that the caller is in, in authored order.</summary>
    public static List<T> GetAllComponentsInScene<T>(this Component caller)
        where T : class => caller.Host.World.FindAll<T>();
}
