namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Takes a camera's picture through anti-aliasing and the camera's own passes.</summary>
internal sealed class PostProcessor(Gpu gpu) : IDisposable
{
    private readonly RenderTarget?[] _spares = new RenderTarget?[2];

    /// <summary>Returns the target that holds the finished picture.</summary>
    public RenderTarget Process(Camera camera, RenderTarget picture)
    {
        if (camera.AntiAliasing == AntiAliasing.Fxaa)
            picture = Fxaa(picture);
        else if (camera.AntiAliasing == AntiAliasing.Smaa)
            picture = Smaa(picture);

        foreach (var pass in camera.Passes)
        {
            // Compiled while the pass is off, since it may be switched on in flight.
            gpu.Prepare(pass.Name, source: pass.Shader);
            if (pass.Prepare() is not { } properties)
                continue;

            var program = gpu.Use(pass.Name, source: pass.Shader);
            foreach (var (name, value) in properties)
                program.Set(name, value);
            picture = Run(program, picture, SpareBeside(picture));
        }

        return picture;
    }

    public void Dispose()
    {
        foreach (var spare in _spares)
            spare?.Dispose();
    }

    // Most pixels lie on no edge. A software driver skips their work only if the shader discards them.
    private RenderTarget Fxaa(RenderTarget picture)
    {
        var copy = SpareBeside(picture);
        copy.Bind();
        gpu.Stretch(picture.Name, picture.Size, copy.Size);
        return Run(gpu.Use("fxaa"), picture, copy);
    }

    // The edges are no longer needed once the weights are known, so the result takes their place.
    private RenderTarget Smaa(RenderTarget picture)
    {
        var edges = Run(gpu.Use("smaa-edges"), picture, SpareBeside(picture));
        var weights = Run(gpu.Use("smaa-weights"), edges, SpareBeside(edges));
        weights.Texture.Bind(TextureUnit.Detail);
        return Run(gpu.Use("smaa-blend"), picture, edges);
    }

    private RenderTarget Run(ShaderProgram program, RenderTarget source, RenderTarget destination)
    {
        var (width, height) = source.Size;
        destination.Bind();
        source.Texture.Bind(TextureUnit.Picture);
        program.Set("_BlitTexture_TexelSize", new Vector4(1f / width, 1f / height, width, height));
        gpu.DrawFullScreen();
        return destination;
    }

    private RenderTarget SpareBeside(RenderTarget source) =>
        RenderTarget.Ensure(ref _spares[source == _spares[0] ? 1 : 0], gpu, source.Size);
}
