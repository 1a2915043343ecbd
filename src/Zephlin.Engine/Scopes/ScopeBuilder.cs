using Autofac;
using Autofac.Builder;

namespace Zephlin.Engine.Scopes;

/// <summary>The registrations of a scope. Every service is resolvable as its own type, and as whatever is added.</summary>
public sealed class ScopeBuilder
{
    private readonly ContainerBuilder _container;

    internal ScopeBuilder(Scope scope, ContainerBuilder container)
    {
        Scope = scope;
        _container = container;
    }

    /// <summary>The scope being built, for a service that builds children of it.</summary>
    public Scope Scope { get; }

    internal List<Type> EntryPoints { get; } = [];

    /// <summary>Offers an object made elsewhere. The scope does not dispose it.</summary>
    public Registration Instance<T>(T instance)
        where T : class
    {
        var registration = _container.RegisterInstance(instance).As<T>().ExternallyOwned();
        return new Registration(instance.GetType(), types => registration.As(types), setParameter: null);
    }

    /// <summary>One object for this scope and all its descendants, made when first asked for.</summary>
    public Registration Single<T>()
        where T : class => Describe(_container.RegisterType<T>().SingleInstance());

    /// <summary>One object for each scope that asks for it.</summary>
    public Registration Scoped<T>()
        where T : class => Describe(_container.RegisterType<T>().InstancePerLifetimeScope());

    /// <summary>A single service that is made and started with the scope and takes the ticks that it implements.</summary>
    public Registration EntryPoint<T>()
        where T : class
    {
        EntryPoints.Add(typeof(T));
        return Single<T>().AsInterfaces();
    }

    private static Registration Describe<T>(
        IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> registration
    )
        where T : class
    {
        // One service that fails to dispose must not keep the others, which may have data to save, from ending.
        registration.As<T>().OnRelease(service => Guarded.Call(service, static s => (s as IDisposable)?.Dispose()));
        return new Registration(
            typeof(T),
            types => registration.As(types),
            (name, value) => registration.WithParameter(name, value!)
        );
    }
}
