namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A mesh in a material: all its copies in a view are one draw call.</summary>
internal sealed class Batch(int number, Material material)
{
    /// <summary>Counts the batches in the order they were made.</summary>
    public int Number { get; } = number;

    public Material Material { get; } = material;

    public GpuMesh Mesh { get; set; } = null!;

    public GpuTexture? Texture { get; set; }

    /// <summary>The copies in the <see cref="DrawList"/> that is being filled.</summary>
    public List<Instance> Instances { get; } = [];

    /// <summary>How far off each of them is.</summary>
    public List<float> Distances { get; } = [];

    /// <summary>The distance to the nearest of them.</summary>
    public float Distance { get; set; }
}
