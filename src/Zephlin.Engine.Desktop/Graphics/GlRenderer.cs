using SDL;
using SkiaSharp;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Draws a window's frames with OpenGL 3.3: the world, and on the same context the widgets, with Skia.</summary>
public sealed class GlRenderer : IRenderer, IRenderedPictures, IDisposable
{
    private const int SkiaCacheBytes = 64 << 20;

    // A texture is drawn at up to twice the size it is shown at, which smooths its edges as it is scaled down.
    private const float Supersampling = 2;

    private readonly SdlWindow _window;
    private readonly Gpu _gpu;
    private readonly SceneMirror _scene;
    private readonly ScenePainter _painter;
    private readonly BackdropBlur _blur;
    private readonly GRContext _skia;
    private (RenderTarget Target, SKImage Image)? _blurred;
    private (SKSurface Surface, SKCanvas Canvas, PixelSize Size)? _screen;
    private RenderQuality _quality = RenderQuality.Levels[0];

    public GlRenderer(SdlWindow window)
    {
        _window = window;
        _gpu = new Gpu(name => SDL3.SDL_GL_GetProcAddress(name));
        _scene = new SceneMirror(_gpu);
        _painter = new ScenePainter(_gpu, _scene);
        _blur = new BackdropBlur(_gpu);

        // Under X11 the loader answers for any name, and Skia would call EGL functions that are not there.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL3.SDL_GL_GetProcAddress(name)
        );
        _skia =
            (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new DisplayException("The graphics driver's OpenGL 3.3 is incomplete.");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
    }

    /// <summary>The graphics device and its driver, for the log.</summary>
    public string Description => $"{_gpu.Gl.GetStringS(GLEnum.Renderer)}, OpenGL {_gpu.Gl.GetStringS(GLEnum.Version)}";

    /// <summary>How many buffers, textures and framebuffers it holds.</summary>
    public int LiveObjects => _gpu.LiveObjects;

    public void Draw(RenderScene scene, UICanvas ui)
    {
        if (_window.IsMinimized)
            return;

        Follow(scene);
        DrawWorld(_scene.CameraFor(target: null), _window.Size);

        _skia.ResetContext();
        ui.Draw(ScreenCanvas(), this);
        _skia.Flush();
        scene.Counters = _gpu.TakeCounters();
    }

    /// <summary>Waits until the driver has finished the frame.</summary>
    public void Finish() => _gpu.Gl.Finish();

    /// <summary>A copy of the frame that was drawn last.</summary>
    public SKImage ReadScreen() => Read(framebuffer: 0, _window.Size, SKAlphaType.Opaque);

    /// <summary>Draws a texture's camera at the texture's full size, and returns a copy with its transparency.</summary>
    public SKImage Read(RenderScene scene, RenderTexture texture)
    {
        Follow(scene);
        var view =
            _scene.CameraFor(texture) ?? throw new InvalidOperationException($"No camera draws to {texture.Name}.");
        view.Still?.Image.Dispose();
        view.Still = null;
        return Read(Paint(view, texture.Size).Name, texture.Size, SKAlphaType.Premul);
    }

    // A texture's camera draws only when a widget shows it, and only when its picture would differ from the last.
    SKImage? IRenderedPictures.ImageOf(RenderTexture texture, float shownWidthPixels)
    {
        if (texture.IsDisposed || _scene.CameraFor(texture) is not { } view)
            return null;

        var size = texture.Size.Scaled(
            MathF.Min(1, MathF.Round(shownWidthPixels) * Supersampling / texture.Size.Width)
        );
        var hash = PictureHash(view.Camera, size);
        if (view.Still is { } still && still.Hash == hash)
            return still.Image;

        InterruptSkia();
        view.Still?.Image.Dispose();
        view.Still = (HandToSkia(Paint(view, size)), hash);
        return view.Still.Value.Image;
    }

    SKImage IRenderedPictures.BlurredScreen()
    {
        InterruptSkia();
        var target = _blur.Blur(_window.Size);
        _skia.ResetContext();
        if (_blurred?.Target != target)
        {
            _blurred?.Image.Dispose();
            _blurred = (target, HandToSkia(target));
        }

        return _blurred.Value.Image;
    }

    public void Dispose()
    {
        _window.MakeCurrent();
        _scene.Dispose();
        _painter.Dispose();
        _blurred?.Image.Dispose();
        _blur.Dispose();
        _gpu.Dispose();
        _screen?.Surface.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
    }

    private void Follow(RenderScene scene)
    {
        _window.MakeCurrent();
        _gpu.ResetState();
        _quality = scene.Quality;
        _scene.Follow(scene);
    }

    private void DrawWorld(CameraView? view, PixelSize size)
    {
        var gl = _gpu.Gl;
        var picture = view is null ? null : Paint(view, view.NextSize(_window.Resolution, _quality));
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (picture is null)
        {
            gl.ClearColor(Theme.Ground.R, Theme.Ground.G, Theme.Ground.B, 1);
            gl.Clear((uint)GLEnum.ColorBufferBit);
            return;
        }

        _gpu.Stretch(picture.Name, picture.Size, size);
    }

    private RenderTarget Paint(CameraView view, PixelSize size)
    {
        var target = view.SceneTarget(size);
        _painter.Paint(view, _quality, target);
        return view.Post.Process(view.Camera, target);
    }

    // What Skia has recorded so far may be read, or overwritten, by what is drawn next.
    private void InterruptSkia()
    {
        _skia.Flush();
        _gpu.ResetState();
    }

    private SKImage HandToSkia(RenderTarget target)
    {
        _skia.ResetContext();
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, target.Texture.Name, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(target.Size.Width, target.Size.Height, mipmapped: false, info);
        return SKImage.FromTexture(
            _skia,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    private int PictureHash(Camera camera, PixelSize size)
    {
        var hash = new HashCode();
        hash.Add((size, _quality, _scene.Daylight, camera.Object.LocalToWorld, camera.FieldOfView, camera.Background));
        hash.Add((camera.AntiAliasing, camera.Passes.Count > 0 ? camera.Host.Clock.FrameCount : 0));
        foreach (var prop in _scene.Props)
            hash.Add((prop.Batch.Number, prop.Instance));
        return hash.ToHashCode();
    }

    private SKCanvas ScreenCanvas()
    {
        var size = _window.Size;
        if (_screen is { } screen && screen.Size == size)
            return screen.Canvas;

        _screen?.Surface.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            8,
            new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8)
        );
        var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _screen = (surface, surface.Canvas, size);
        return surface.Canvas;
    }

    private unsafe SKImage Read(uint framebuffer, PixelSize size, SKAlphaType alpha)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        _gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        for (var y = 0; y < size.Height; y++)
        {
            var row = (void*)bitmap.GetAddress(0, size.Height - 1 - y);
            _gpu.Gl.ReadPixels(0, y, (uint)size.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, row);
        }

        return SKImage.FromBitmap(bitmap);
    }
}
