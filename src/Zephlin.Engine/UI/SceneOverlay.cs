namespace Zephlin.Engine.UI;

/// <summary>Shows a widget over the camera's picture, under every screen, while its scene object is active.</summary>
public sealed class SceneOverlay(Widget content) : Component
{
    private readonly Widget _holder = new() { content };

    protected override void OnCreate() => Host.UI.SceneLayer.Add(_holder.Hidden());

    protected override void OnEnable() => _holder.Visible = true;

    protected override void OnDisable() => _holder.Visible = false;

    protected override void OnDestroy() => _holder.Destroy();
}
