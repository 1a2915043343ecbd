namespace Zephlin.Scripts.Framework;

/// <summary>Marks a service that is constructed as soon as its scope is built, so that it misses no event.</summary>
public interface IDemandAutoResolve;
