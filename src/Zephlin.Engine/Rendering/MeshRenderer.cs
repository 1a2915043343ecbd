namespace Zephlin.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour; cheap to change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; init; } = true;

    /// <summary>Drawn only while the camera is at least this far from the mesh's bounds: a coarse stand-in.</summary>
    public float MinDistanceMetres { get; init; }

    /// <summary>Drawn only while the camera is nearer than this to the mesh's bounds: fine detail.</summary>
    public float MaxDistanceMetres { get; init; } = float.PositiveInfinity;
}
