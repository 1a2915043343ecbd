using Zephlin.Content.Modelling;
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Content.Drones;

/// <summary>What every part's model is made with. Parts are drawn in millimetres, about the point where they mount.</summary>
internal static class Workshop
{
    public const float Millimetre = 0.001f;

    private const int TowsPerTile = 4;
    private const float WeaveTileMetres = 0.008f;

    public static readonly Color Rubber = Color.Hex(0x2A2D33);
    public static readonly Color Graphite = Color.Hex(0x4E545F);
    public static readonly Color Steel = Color.Hex(0xAAB2BE);
    public static readonly Color Copper = Color.Hex(0xD07A3C);
    public static readonly Color Gold = Color.Hex(0xE6B850);
    public static readonly Color Ivory = Color.Hex(0xDEE2E8);
    public static readonly Color Orange = Color.Hex(0xFF8800);
    public static readonly Color Yellow = Color.Hex(0xFFCB2E);
    public static readonly Color Red = Color.Hex(0xE5383B);
    public static readonly Color Violet = Color.Hex(0x9A5CF0);
    public static readonly Color Blue = Color.Hex(0x2F80ED);
    public static readonly Color Cyan = Color.Hex(0x25C8E0);
    public static readonly Color Lime = Color.Hex(0x86D93A);
    public static readonly Color Green = Color.Hex(0x1F9D63);

    /// <summary>Plastic and metal, in the colours of the mesh.</summary>
    public static readonly Material Enamel = new() { Gloss = 0.55f, DoubleSided = true };

    public static readonly Material Carbon = new() { Gloss = 0.6f, Texture = Texture.Paint(64, Twill) };

    /// <summary>Left and right, or back and front.</summary>
    public static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>The signs of x and z at the four corners, clockwise from the front right.</summary>
    public static IReadOnlyList<Vector2> Corners { get; } = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    public static MeshBuilder NewModel() => new() { Transform = Matrix4x4.CreateScale(Millimetre) };

    public static Mesh BuildCarbon(this MeshBuilder model) => model.Build(WeaveTileMetres);

    /// <summary>A point of a plan, at a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);

    /// <summary>A new object that shows a mesh in <see cref="Enamel"/>.</summary>
    public static SceneObject Show(string name, Mesh mesh)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(mesh, Enamel));
        return model;
    }

    /// <summary>The template of a part that is one mesh and does nothing.</summary>
    public static Template<SceneObject> PlainPart(string name, Mesh mesh) =>
        new(() => Show(name, mesh).Add<DronePartView>().Object);

    /// <summary>An upright cylinder that stands on a point.</summary>
    public static MeshBuilder Post(this MeshBuilder model, Vector3 foot, float radius, float height, int sides = 12) =>
        model.Cylinder(foot, foot + Vector3.UnitY * height, radius, sides: sides);

    /// <summary>A socket-head screw that looks up from a point.</summary>
    public static MeshBuilder Screw(this MeshBuilder model, Vector3 foot, float radius) =>
        model
            .Paint(Steel)
            .Post(foot, radius, radius * 0.6f, sides: 10)
            .Paint(Rubber)
            .Post(foot, radius * 0.5f, radius * 0.66f, sides: 6);

    /// <summary>A wire that leaves and arrives along a Bézier curve's handles.</summary>
    public static MeshBuilder Wire(this MeshBuilder model, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float radius)
    {
        Span<Vector3> points = stackalloc Vector3[9];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vectors.Bezier(a, b, c, d, i / (points.Length - 1f));

        return model.Tube(points, radius, sides: 6);
    }

    /// <summary>Draws a shape a number of times, evenly turned about the y axis.</summary>
    public static MeshBuilder Around(this MeshBuilder model, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (model.At(Vector3.Zero, Rotations.Yaw(360f * i / count)))
                draw();
        }

        return model;
    }

    /// <summary>A whole outline from its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] right) =>
        [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];

    // Each tow goes over two and under two, and is brightest along its ridge.
    private static Color Twill(float u, float v)
    {
        var (x, y) = (u * TowsPerTile, v * TowsPerTile);
        var isWarp = ((int)x + (int)y) % TowsPerTile < 2;
        var ridge = MathF.Sin(MathF.PI * ((isWarp ? x : y) % 1));
        return Color.Hex(0x5A606B).Shaded((isWarp ? 0.78f : 0.56f) + 0.2f * ridge);
    }
}
