namespace Zephlin.Engine.Loop;

/// <summary>A component or entry point that runs every frame, after input and before physics.</summary>
public interface IFrameTick
{
    void OnFrame();
}
