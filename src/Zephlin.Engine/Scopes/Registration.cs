/*
 * Forwards each chained call to delegates that ScopeBuilder binds to one container registration;
 * only the service type is kept here, for listing its interfaces.
 */
namespace Zephlin.Engine.Scopes;

/// <summary>Says what else a registered service answers to, and gives its constructor named values.</summary>
public sealed class Registration
{
    private readonly Type _type;
    private readonly Action<Type[]> _expose;
    private readonly Action<string, object?>? _setParameter;

    internal Registration(Type type, Action<Type[]> expose, Action<string, object?>? setParameter)
    {
        _type = type;
        _expose = expose;
        _setParameter = setParameter;
    }

    public Registration As<TService>()
    {
        _expose([typeof(TService)]);
        return this;
    }

    public Registration AsInterfaces()
    {
        // Leaves out IDisposable, a cleanup contract, so the service is not offered under it.
        _expose([.. _type.GetInterfaces().Where(contract => contract != typeof(IDisposable))]);
        return this;
    }

    public Registration WithParameter(string name, object? value)
    {
        // Null only for ScopeBuilder.Instance, whose object already exists and has no constructor
        // call to feed.
        var set = _setParameter ?? throw new InvalidOperationException("An instance is constructed already.");
        set(name, value);
        return this;
    }
}
