using System.Runtime.InteropServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>
/// Draws a terrain as copies of one grid, large where that strays little from the true ground. A skirt hangs from each
/// copy's rim and hides the cracks between neighbours of different sizes.
/// </summary>
internal sealed class Ground : IDisposable
{
    // The pixel error is taken as a worst case for a very fine screen; this many pixels of ours are allowed for each.
    private const float PixelsPerError = 0.06f;

    private static readonly ShaderFeatures[] Kinds =
    [
        ShaderFeatures.Detailed,
        ShaderFeatures.Detailed | ShaderFeatures.Cliffs,
        ShaderFeatures.None,
    ];

    private readonly Gpu _gpu;
    private readonly Terrain _terrain;
    private readonly GroundPatch _root;
    private readonly GpuTexture _heights;
    private readonly GpuTexture _relief;
    private readonly GroundGrid _grid;
    private readonly List<(Vector4 Placing, float Distance, ShaderFeatures Kind)> _chosen;
    private readonly List<Vector4> _placings;

    public Ground(Gpu gpu, Terrain terrain, Vector3 sun)
    {
        _gpu = gpu;
        _terrain = terrain;
        _root = GroundPatch.Covering(terrain.Heights);

        // A frame chooses patches that cover the ground once, so never more than the smallest ones.
        var patches = Leaves(_root);
        _chosen = new(patches);
        _placings = new(patches);
        _heights = GroundMaps.Heights(gpu, terrain.Heights);
        _relief = GroundMaps.Relief(gpu, terrain.Heights, Vector3.Normalize(sun));
        _grid = new GroundGrid(gpu);
    }

    public (GpuTexture ColorMap, GpuTexture Detail) Textures { get; set; }

    public void Draw(in View view, in TerrainSettings settings, ShaderFeatures lighting, SurfaceSamplers samplers)
    {
        _chosen.Clear();
        Choose(_root, view, settings);
        _chosen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        Textures.ColorMap.Bind(TextureUnit.Picture, samplers.GroundMap);
        Textures.Detail.Bind(TextureUnit.Detail, samplers.For(Textures.Detail));
        _relief.Bind(TextureUnit.Relief);
        _heights.Bind(TextureUnit.Height);
        _gpu.Gl.Enable(GLEnum.CullFace);
        foreach (var kind in Kinds)
        {
            // Compiled before the camera comes near the first cliff: a program compiled in flight would allocate.
            _gpu.Prepare("terrain", ProgramFeatures(kind, lighting));
            Draw(kind, lighting, settings);
        }
    }

    public void Dispose()
    {
        _heights.Dispose();
        _relief.Dispose();
        _grid.Dispose();
    }

    private static ShaderFeatures ProgramFeatures(ShaderFeatures kind, ShaderFeatures lighting) =>
        kind == ShaderFeatures.None ? kind : kind | lighting;

    private static int Leaves(GroundPatch patch)
    {
        var leaves = patch.Quarters.Length == 0 ? 1 : 0;
        foreach (var quarter in patch.Quarters)
            leaves += Leaves(quarter);
        return leaves;
    }

    private void Choose(GroundPatch patch, in View view, in TerrainSettings settings)
    {
        var distance = view.DistanceTo(patch.Bounds);
        if (distance > view.FarMetres || !view.Sees(patch.Bounds))
            return;

        var errorPerMetre = settings.PixelError * PixelsPerError / view.FocalPixels;
        if (patch.Step > 1 && patch.ErrorMetres > errorPerMetre * distance)
        {
            foreach (var quarter in patch.Quarters)
                Choose(quarter, view, settings);
            return;
        }

        // A crack is no taller than this patch's error plus its neighbour's, which is within bounds at the far corner.
        var skirt = patch.ErrorMetres + errorPerMetre * (distance + patch.Bounds.Size.Length());
        var nearKind = ShaderFeatures.Detailed | (patch.HasCliffs ? ShaderFeatures.Cliffs : 0);
        var kind = distance > settings.BaseMapDistance ? ShaderFeatures.None : nearKind;
        _chosen.Add((new Vector4(patch.X, patch.Z, patch.Step, skirt), distance, kind));
    }

    private void Draw(ShaderFeatures kind, ShaderFeatures lighting, in TerrainSettings settings)
    {
        _placings.Clear();
        foreach (var patch in _chosen)
        {
            if (patch.Kind == kind)
                _placings.Add(patch.Placing);
        }

        if (_placings.Count == 0)
            return;

        var field = _terrain.Heights;
        var program = _gpu.Use("terrain", ProgramFeatures(kind, lighting));
        program.Set(
            "field",
            new Vector4(field.Cells, field.CellSize, 1 / _terrain.DetailTileMetres, 1 / settings.BaseMapDistance)
        );
        _grid.Draw(CollectionsMarshal.AsSpan(_placings));
    }
}
