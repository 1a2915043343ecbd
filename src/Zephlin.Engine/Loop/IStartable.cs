namespace Zephlin.Engine.Loop;

/// <summary>An entry point starts when its scope is built; a component, before its first frame or step.</summary>
public interface IStartable
{
    void Start();
}
