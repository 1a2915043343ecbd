namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A mesh in a material: all its copies in a view are one draw call.</summary>
internal sealed class Batch(int number, Material material)
{
    private int _countedInRebuild = -1;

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

    /// <summary>The most copies that a frame can give it, as counted in the scene's last rebuild.</summary>
    public int MostCopies { get; private set; }

    /// <summary>Adds to <see cref="MostCopies"/>, which the first count in a rebuild starts afresh.</summary>
    public void CountCopies(int rebuild, int copies)
    {
        if (_countedInRebuild != rebuild)
            (_countedInRebuild, MostCopies) = (rebuild, 0);
        MostCopies += copies;
    }

    /// <summary>Makes room for this many copies, so that a frame that first gives it as many allocates nothing.</summary>
    public void Reserve(int copies)
    {
        Instances.EnsureCapacity(copies);
        Distances.EnsureCapacity(copies);
    }
}
