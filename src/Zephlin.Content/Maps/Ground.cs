/*
 * Samples a map's height and colour functions into grids once, in the constructor, and answers
 * later questions about the land from them. Slopes are derived from the heights, and the colour
 * map from both. Its bytes do double duty: Stain paints over red, green and blue, while alpha
 * tells IsBare where nothing grows, together with the patches that Clear collects. AddTo hands the
 * results to a scene's terrain, collider, grass and surroundings.
 */
using System.Runtime.CompilerServices;
using Zephlin.Content.Modelling;

namespace Zephlin.Content.Maps;

/// <summary>A map's land: its heights, its colours with what was painted over them, and the hills around it.</summary>
public sealed class Ground
{
    public const float SizeMetres = 1536;

    private const int Cells = 256;
    private const int MapPixels = 1024;
    private const float PixelMetres = SizeMetres / MapPixels;

    private static readonly Texture Detail = Textures.Ground();

    private readonly byte[] _colors;
    private readonly Texture _colorMap;
    private readonly List<Func<Spot, bool>> _barePatches = [];

    internal Ground(Func<Spot, float> heightAt, Func<Spot, float, float, Color> colorAt, Vector3 sun)
    {
        Heights = new HeightField(SizeMetres, Cells, (x, z) => heightAt((x, z)));
        var slopes = new HeightField(SizeMetres, Cells, (x, z) => SlopeOf(Heights.NormalAt(x, z)));
        _colors = Texture.PaintPixels(MapPixels, LandAt);
        _colorMap = new Texture(new PixelSize(MapPixels, MapPixels), _colors) { Repeats = false };
        Surroundings = new Surroundings(heightAt, colorAt, sun);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Color LandAt(float u, float v)
        {
            var (x, z) = ((u - 0.5f) * SizeMetres, (v - 0.5f) * SizeMetres);
            return colorAt((x, z), Heights.HeightAt(x, z), slopes.HeightAt(x, z));
        }
    }

    public HeightField Heights { get; }

    internal Surroundings Surroundings { get; }

    public float SlopeAt(Spot spot) => SlopeOf(Heights.NormalAt(spot.X, spot.Z));

    /// <summary>Whether neither grass nor trees grow there.</summary>
    public bool IsBare(Spot spot)
    {
        foreach (var covers in _barePatches)
        {
            if (covers(spot))
                return true;
        }

        // Four bytes a pixel, alpha last: rock, which has alpha 0, falls below the half-way mark
        // of 128.
        return _colors[(PixelOf(spot.Z) * MapPixels + PixelOf(spot.X)) * 4 + 3] < 128;
    }

    /// <summary>Keeps grass and trees out of a patch: under paving or water.</summary>
    public void Clear(Func<Spot, bool> covers) => _barePatches.Add(covers);

    /// <summary>Brushes a soft stroke over the land, as strongly as the colour's alpha: a path, worn turf, shade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stain(Color color, Spot from, Spot to, float radius)
    {
        var min = Vector2.Min(from.Point, to.Point) - new Vector2(radius);
        var max = Vector2.Max(from.Point, to.Point) + new Vector2(radius);
        for (var row = PixelOf(min.Y); row <= PixelOf(max.Y); row++)
        for (var column = PixelOf(min.X); column <= PixelOf(max.X); column++)
        {
            // The pixel's centre in metres: column 512 gives 512.5 * 1.5 - 768 = 0.75.
            Spot spot = new Vector2(column + 0.5f, row + 0.5f) * PixelMetres - new Vector2(SizeMetres / 2);
            // Full strength within a third of the radius, fading to none at the radius: a stroke
            // of radius 3 is solid up to 1 m from its line.
            var strength = color.A * Scalar.SmoothStep(radius, radius / 3, spot.DistanceTo(from, to));
            // Three bytes, not four: alpha stays as it was painted, so a stain never changes what
            // IsBare reads.
            var pixel = _colors.AsSpan((row * MapPixels + column) * 4, 3);
            pixel[0] = Color.ToByte(float.Lerp(pixel[0] / 255f, color.R, strength));
            pixel[1] = Color.ToByte(float.Lerp(pixel[1] / 255f, color.G, strength));
            pixel[2] = Color.ToByte(float.Lerp(pixel[2] / 255f, color.B, strength));
        }
    }

    /// <summary>
    /// Level ground gives 0, and a 45 degree slope gives 1, as both parts of its normal are equal.
    /// </summary>
    internal static float SlopeOf(Vector3 normal) => normal.Horizontal().Length() / normal.Y;

    internal void AddTo(SceneObject root)
    {
        var land = root.AddChild(nameof(Ground));
        var terrain = land.Add(new Terrain(Heights, _colorMap, Detail));
        land.Add(new TerrainCollider(Heights));
        land.Add(new GroundCover(terrain, Props.Trees.GrassTuft, Props.Trees.Grass, (x, z) => IsBare((x, z)) ? 0 : 1));
        land.Add(Surroundings.CreateRenderer());
    }

    /// <summary>
    /// Turns -768 into 0 and 0 into 512; 768 would give 1024 and is clamped to 1023, so places
    /// beyond the map use its edge pixels.
    /// </summary>
    private static int PixelOf(float metres) =>
        Math.Clamp((int)((metres + SizeMetres / 2) / PixelMetres), 0, MapPixels - 1);
}
