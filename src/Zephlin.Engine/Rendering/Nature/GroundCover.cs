namespace Zephlin.Engine.Rendering;

/// <summary>Scatters a small mesh, such as a tuft of grass, over a terrain around the camera, in the ground's colour.</summary>
/// <param name="densityAt">How thickly it grows at (x, z), from 0 to 1.</param>
public sealed class GroundCover(Terrain terrain, Mesh tuft, Material material, Func<float, float, float> densityAt)
    : Visual
{
    public Terrain Terrain { get; } = terrain;

    public Mesh Tuft { get; } = tuft;

    public Material Material { get; } = material;

    public float DensityAt(float x, float z) => densityAt(x, z);
}
