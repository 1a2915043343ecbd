namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Lets a screen follow one assembly.</summary>
public static class ConstructorContextExtensions
{
    /// <summary>The assembly that an id names: at once, when the id changes, and when any assembly is edited.</summary>
    public static Observable<DroneAssemblyData?> Watch(
        this ConstructorContext context,
        Observable<string?> assemblyId
    ) => assemblyId.CombineLatest(context.Assemblies, (id, _) => context.GetAssemblyById(id));
}
