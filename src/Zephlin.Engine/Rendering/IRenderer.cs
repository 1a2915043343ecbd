namespace Zephlin.Engine.Rendering;

/// <summary>The device that turns a frame into a picture: every camera, then the widgets on top.</summary>
public interface IRenderer
{
    void Draw(RenderScene scene, UICanvas ui);
}
