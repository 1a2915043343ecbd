namespace Zephlin.Engine.Rendering;

/// <summary>Draws many trees of one kind: the nearest in full, the rest by a stand-in of a few triangles.</summary>
public sealed class Forest(Mesh near, Mesh far, Material material, Placement[] trees) : Visual
{
    public Mesh Near { get; } = near;

    public Mesh Far { get; } = far;

    public Material Material { get; } = material;

    public IReadOnlyList<Placement> Trees { get; } = trees;
}
