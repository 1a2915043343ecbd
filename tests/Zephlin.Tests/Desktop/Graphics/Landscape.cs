/*
 * Builds a repeatable outdoor scene for the picture and allocation tests. AddTo makes the height
 * field first, because the terrain, the ground's colours and the trees' footing are all read from
 * it. The noise and the random numbers have fixed seeds, so pictures of separate calls can be
 * compared. The caller gets the camera, whose parent is the root: destroying that removes the
 * whole landscape.
 */
using Zephlin.Content.Modelling;

namespace Zephlin.Tests.Desktop.Graphics;

/// <summary>A small world with one of everything that the renderer draws.</summary>
internal static class Landscape
{
    private static readonly Noise Noise = new(7);

    public static Camera AddTo(World world)
    {
        var root = new SceneObject("Landscape");
        root.Add(new Daylight());
        var heights = new HeightField(1500, 256, HeightAt);
        // Red carries a fine grain of 16 cells across the tile and green a coarse one of 4.
        var detail = Texture.Paint(256, (u, v) => new Color(Grain(u, v, 16), Grain(u, v, 4), 0));
        var terrain = root.Add(
            new Terrain(heights, Texture.Paint(256, (u, v) => GroundAt(heights, u, v), repeats: false), detail)
        );

        var tuft = new MeshBuilder().Face(new(-0.03f, 0, 0), new(0, 0.25f, 0.05f), new(0.03f, 0, 0)).Build();
        root.Add(new GroundCover(terrain, tuft, new Material { DoubleSided = true }, (_, _) => 1));
        root.Add(new Forest(Tree(sides: 12), Tree(sides: 4), new Material(), [.. Trees(heights)]));

        var planks = new Material
        {
            Texture = Texture.Paint(128, (u, v) => Color.Hex(0xC09070).Shaded(0.5f + Grain(u, v, 32))),
        };
        var shed = new MeshBuilder().Box(new(0, 2, 0), new(4, 4, 4)).Build();
        foreach (var z in new[] { 9, 30, 65 })
            root.AddChild("Shed", new(-5, 0, z)).Add(new MeshRenderer(shed, planks));

        var ring = new MeshBuilder().Torus(new(0, 1, 0), 1, 0.25f).Build();
        root.AddChild("Ring", new(2, 0, 5))
            .Add(new MeshRenderer(ring, new Material { Color = Theme.Accent, Gloss = 0.8f }));

        var camera = root.AddChild("Camera", new(0, 2.5f, 0)).Add(new Camera { FieldOfView = 80 });
        world.AddScene(root);
        return camera;
    }

    /// <summary>
    /// The ground is flat within 80 m of the origin, where the camera stands, and the hills reach
    /// full height at 380 m. At 230 m the factor is (230 - 80) / 300, or one half.
    /// </summary>
    private static float HeightAt(float x, float z) =>
        Scalar.Clamp01((new Vector2(x, z).Length() - 80) / 300) * MathF.Abs(Noise.Fractal(x / 300, z / 300, 5)) * 260;

    private static float Grain(float u, float v, int cells) =>
        0.5f + 0.25f * Noise.Tiled(u, v, cells, cells, octaves: 3);

    /// <summary>
    /// Maps 0 to 1 onto the field, with 0.5 at its centre. A normal above 0.75 means a slope under
    /// about 41 degrees; steeper ground gets the second colour with an alpha of 0.
    /// </summary>
    private static Color GroundAt(HeightField heights, float u, float v) =>
        heights.NormalAt((u - 0.5f) * heights.Size, (v - 0.5f) * heights.Size).Y > 0.75f
            ? Color.Hex(0x66883F)
            : Color.Hex(0x8A857C).WithAlpha(0);

    /// <summary>
    /// The profile is radius against height: a trunk 0.2 wide up to 1, then a cone from radius 2 to
    /// a tip at 9.
    /// </summary>
    private static Mesh Tree(int sides) =>
        new MeshBuilder()
            .Paint(Color.Hex(0x35603A))
            .Lathe([new(0.2f, 0), new(0.2f, 1), new(2, 1), new(0, 9)], sides)
            .Build();

    /// <summary>
    /// Spreads the trees over x from 12 to 312 and z from -140 to 560, which keeps them clear of
    /// the sheds and the ring. The generator is made inside, so each enumeration gives the same
    /// places.
    /// </summary>
    private static IEnumerable<Placement> Trees(HeightField heights)
    {
        var random = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var x = 12 + random.NextSingle() * 300;
            var z = (random.NextSingle() - 0.2f) * 700;
            yield return new Placement(new(x, heights.HeightAt(x, z), z), i, 1, Color.White);
        }
    }
}
