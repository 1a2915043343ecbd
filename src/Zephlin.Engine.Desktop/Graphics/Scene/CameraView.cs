namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>What one camera keeps between frames: its shadows and the targets that its picture passes through.</summary>
internal sealed class CameraView(Gpu gpu, Camera camera) : IDisposable
{
    private readonly AdaptiveScale _adaptiveScale = new();
    private ShadowAtlas? _shadows;
    private RenderTarget? _scene;

    public Camera Camera { get; } = camera;

    public PostProcessor Post { get; } = new(gpu);

    /// <summary>For a camera that draws to a texture: its last picture, and a hash of everything that it showed.</summary>
    public (SkiaSharp.SKImage Image, int Hash)? Still { get; set; }

    public RenderTarget SceneTarget(PixelSize size) =>
        RenderTarget.Ensure(ref _scene, gpu, size, GLEnum.DepthComponent32f);

    public ShadowAtlas ShadowsFor(RenderQuality quality)
    {
        var isStudio = Camera.Background is not null;
        if (_shadows?.Suits(quality, isStudio) == true)
            return _shadows;

        _shadows?.Dispose();
        return _shadows = new ShadowAtlas(gpu, quality, isStudio);
    }

    /// <summary>The size of this frame's picture of the world. Call it once a frame.</summary>
    public PixelSize NextSize(PixelSize window, RenderQuality quality)
    {
        var host = Camera.Host;
        var adapts = quality.AdaptiveScale && Camera.AllowsDynamicResolution;
        if (adapts)
            _adaptiveScale.AddFrame(host.Clock.UnscaledDeltaTime, host.Window.TargetFrameRate);
        host.Rendering.AdaptiveFactor = adapts ? _adaptiveScale.Factor : 1;

        var bufferScale = Camera.AllowsDynamicResolution ? host.Rendering.BufferScale : 1;
        return window.Scaled(quality.RenderScale * host.Rendering.AdaptiveFactor * bufferScale);
    }

    public void Dispose()
    {
        Still?.Image.Dispose();
        _shadows?.Dispose();
        _scene?.Dispose();
        Post.Dispose();
    }
}
