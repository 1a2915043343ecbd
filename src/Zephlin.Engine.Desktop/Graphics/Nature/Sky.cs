using System.Runtime.CompilerServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Fills whatever the world left empty with the sky, its sun and a layer of cloud.</summary>
internal sealed class Sky(Gpu gpu) : IDisposable
{
    private const int CloudPixels = 512;
    private const int Octaves = 6;

    private GpuTexture? _clouds;

    public void Draw(Camera camera, PixelSize size)
    {
        (_clouds ??= CreateClouds()).Bind(TextureUnit.Picture);
        var halfHeight = camera.HalfHeightPerMetre;
        var program = gpu.Use("sky");
        program.Set("right", new Vector4(camera.Object.Right * halfHeight * size.Aspect, 0));
        program.Set("up", new Vector4(camera.Object.Up * halfHeight, 0));
        program.Set("forward", new Vector4(camera.Object.Forward, 0));

        // The full-screen triangle is at depth 0 in the ordinary range, and so passes only where nothing was drawn.
        gpu.UseExactDepth(false);
        gpu.Gl.Disable(GLEnum.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.DrawFullScreen();
        gpu.Gl.DepthMask(true);
        gpu.UseExactDepth(true);
    }

    public void Dispose() => _clouds?.Dispose();

    // Red is the cloud's thickness; green and blue are its slopes, by which the sun lights one side.
    private GpuTexture CreateClouds()
    {
        const float step = 0.012f;
        var clouds = Texture.Paint(
            CloudPixels,
            (u, v) =>
            {
                var broad = Thickness(u, v, octaves: 3);
                var slope = new Vector2(Thickness(u + step, v, 3) - broad, Thickness(u, v + step, 3) - broad) * 4;
                return new Color(Thickness(u, v, Octaves), 0.5f + slope.X, 0.5f + slope.Y);
            }
        );
        var texture = new GpuTexture(gpu, clouds.Size, GLEnum.Rgba8, clouds.Pixels);
        texture.Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        texture.Set(GLEnum.TextureWrapT, GLEnum.Repeat);
        return texture;
    }

    // Called for every texel while a map loads, which is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Thickness(float u, float v, int octaves)
    {
        var (sum, weight) = (0.5f, 0.72f);
        for (var octave = 0; octave < octaves; octave++, weight *= 0.54f)
            sum += (TiledNoise(u + octave * 0.37f, v + octave * 0.61f, cells: 8 << octave) - 0.5f) * weight;
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float TiledNoise(float u, float v, int cells)
    {
        var (x, y) = ((int)(u * cells), (int)(v * cells));
        var (across, along) = (Smooth(u * cells - x), Smooth(v * cells - y));
        return float.Lerp(
            float.Lerp(Corner(x, y), Corner(x + 1, y), across),
            float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), across),
            along
        );

        float Corner(int column, int row) => Scatter.At(column & (cells - 1), row & (cells - 1), cells);
        static float Smooth(float t) => t * t * (3 - 2 * t);
    }
}
