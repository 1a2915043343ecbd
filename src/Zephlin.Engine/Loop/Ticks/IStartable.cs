namespace Zephlin.Engine.Loop;

/// <summary>An entry point starts when its scope is built; a component, before its first tick of any kind.</summary>
public interface IStartable
{
    void Start();
}
