namespace Zephlin.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh. Each is added in the current colour and axes, with texture coordinates in metres.
/// </summary>
/// <example>
/// <code>
/// var model = new MeshBuilder().Paint(steel).Box(Vector3.Zero, new(2, 0.1f, 1));
/// using (model.At(new(0, 1, 0), Rotations.Yaw(45)))
///     model.Paint(red).Cylinder(Vector3.Zero, Vector3.UnitY, radius: 0.2f);
/// var mesh = model.Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the current axes to the mesh's.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
            _isMirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves, turns and scales the axes (a negative scale mirrors) until the result is disposed.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Scope(this, Transform, Color);
        Transform =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position)
            * Transform;
        return scope;
    }

    /// <summary>Adds a finished mesh, its colours multiplied by the current one.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var (position, normal, uv, color) in mesh.Vertices)
        {
            var tinted = new Color(color.R * Color.R, color.G * Color.G, color.B * Color.B, color.A * Color.A);
            AddVertex(position, normal, uv, tinted);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    /// <summary>Adds a vertex in the current axes and returns its index, for shapes that are made by hand.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        _vertices.Add(new Vertex(Vector3.Transform(position, Transform), ToMeshNormal(normal), uv, color ?? Color));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices, which run clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_isMirrored ? c : b);
        _indices.Add(_isMirrored ? b : c);
    }

    /// <param name="tileMetres">The length that one repeat of the texture covers.</param>
    /// <param name="shade">Changes each finished vertex: for gradients, dirt and baked shade.</param>
    public Mesh Build(float tileMetres = 1, Func<Vertex, Vertex>? shade = null)
    {
        var vertices = _vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex = vertex with { Uv = vertex.Uv / tileMetres };
            if (shade is not null)
                vertex = shade(vertex);
        }

        return new Mesh(vertices, [.. _indices]);
    }

    // Not NormalizedOrZero: the cross product of millimetre edges is far below its threshold.
    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private Vector3 ToMeshNormal(Vector3 normal) => Unit(Vector3.TransformNormal(normal, _normalTransform));

    /// <summary>Puts the axes and the colour back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 transform, Color color) : IDisposable
    {
        public void Dispose()
        {
            builder.Transform = transform;
            builder.Color = color;
        }
    }
}
