namespace Zephlin.Engine.Loop;

/// <summary>A component or entry point that runs every frame once poses are final, just before drawing.</summary>
public interface ILateTick
{
    void OnLateFrame();
}
