using System.Runtime.CompilerServices;
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Maps;

/// <summary>The land from the terrain's edge to the horizon: a coarse mesh, with its finer relief painted on in light and shade.</summary>
internal sealed class Surroundings
{
    private const float HorizonMetres = 2500;
    private const float TuckMetres = 14;
    private const int Cells = 512;
    private const int Rings = 20;
    private const float AmbientShare = 0.4f;

    // Leaves the picture room for slopes that catch more sun than level ground does.
    private const float Headroom = 1.2f;

    private readonly HeightField _heights;
    private readonly Func<Spot, float, float, Color> _colorAt;
    private readonly Vector3 _sun;
    private readonly Mesh _mesh;
    private readonly Material _material;

    public Surroundings(Func<Spot, float> heightAt, Func<Spot, float, float, Color> colorAt, Vector3 sun)
    {
        _colorAt = colorAt;
        _sun = sun;
        _heights = new HeightField(2 * HorizonMetres, Cells, (x, z) => heightAt((x, z)));
        _mesh = new MeshBuilder().Surface(columns: 176, Rings, PointAt).Build(shade: Mapped);
        var pixels = Texture.PaintPixels(Cells, (u, v) => LitAt(new Vector2(u - 0.5f, v - 0.5f) * _heights.Size));
        _material = new Material
        {
            Color = Color.White.Shaded(Headroom),
            Texture = new Texture(new PixelSize(Cells, Cells), pixels) { IsLandscape = true },
        };
    }

    public MeshRenderer CreateRenderer() => new(_mesh, _material) { CastsShadows = false };

    /// <summary>All the land that is seen from a point, as <see cref="Material.IsWater"/> wants it.</summary>
    public Texture PanoramaFrom(Vector3 eye)
    {
        var size = new PixelSize(256, 64);
        var pixels = new byte[size.Width * size.Height * 4];
        Parallel.For(0, size.Width, PaintColumn);
        return new Texture(size, pixels) { IsLandscape = true };

        // Walks outwards; whatever rises above all that is nearer fills the rows up to its own.
        void PaintColumn(int column)
        {
            var (sin, cos) = MathF.SinCos(((column + 0.5f) / size.Width - 0.5f) * MathF.Tau);
            var row = 0;
            for (var distance = 60f; distance < HorizonMetres; distance *= 1.06f)
            {
                Spot spot = (eye.X + sin * distance, eye.Z + cos * distance);
                for (; row < Vector3.Normalize(spot.On(_heights) - eye).Y * size.Height; row++)
                    LitAt(spot).Shaded(Headroom).WriteTo(pixels.AsSpan((row * size.Width + column) * 4));
            }
        }
    }

    // From just under the terrain's square edge out to a round horizon.
    private Vector3 PointAt(float around, float outwards)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var edge = (Ground.SizeMetres / 2 - TuckMetres) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        Spot spot = new Vector2(sin, cos) * edge * MathF.Pow(HorizonMetres / edge, outwards);
        return spot.On(_heights, -Scalar.Lerp(TuckMetres, 0, outwards * Rings));
    }

    // Lit as if level, because the picture already holds the light of every slope.
    private Vertex Mapped(Vertex vertex) =>
        vertex with
        {
            Normal = Vector3.UnitY,
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / _heights.Size + new Vector2(0.5f),
        };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color LitAt(Spot spot)
    {
        var normal = _heights.NormalAt(spot.X, spot.Z);
        var light = MathF.Sqrt((AmbientShare + MathF.Max(Vector3.Dot(normal, _sun), 0)) / (AmbientShare + _sun.Y));
        var color = _colorAt(spot, spot.On(_heights).Y, Ground.SlopeOf(normal)).Shaded(light / Headroom);

        // Shade is lit by the sky alone, and so is bluer.
        var shade = Scalar.Clamp01(1 - light);
        return new Color(color.R * (1 - 0.3f * shade), color.G, color.B * (1 + 0.5f * shade));
    }
}
