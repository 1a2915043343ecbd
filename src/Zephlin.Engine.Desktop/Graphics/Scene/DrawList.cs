/*
 * Collects the copies that pass a view's tests and turns them into draw calls. Solid copies wait
 * in their own batch, with the batch listed once in _solid; transparent ones wait singly, because
 * their order matters more than their grouping. A lit view is finished by DrawSolid and
 * DrawTransparent, a depth-only one by DrawDepth. These empty the lists and the batches they draw,
 * which the next gathering relies on.
 */
using System.Runtime.InteropServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Gathers what a view sees into as few draw calls as it can, and draws them in the cheapest order.</summary>
internal sealed class DrawList(Gpu gpu, SurfaceSamplers samplers)
{
    /// <summary>
    /// Both grow with the decal's layer, so higher layers win over lower ones: layer 2 gets a slope
    /// of 0.5 and 128 units.
    /// </summary>
    private const float DecalSlopePerLayer = 0.25f;
    private const float DecalUnitsPerLayer = 64;

    private readonly List<Batch> _solid = [];
    private readonly List<(Batch Batch, Instance Instance, float Distance)> _transparent = [];
    /// <summary>
    /// Filled and emptied within AddTrees; it is a field only so that its memory is reused.
    /// </summary>
    private readonly List<Woodland.Tree> _closeTrees = [];

    /// <summary>Makes room for as much as a frame can gather, so that gathering allocates nothing.</summary>
    public void Reserve(int batches, int transparentCopies, int trees)
    {
        _solid.EnsureCapacity(batches);
        _transparent.EnsureCapacity(transparentCopies);
        _closeTrees.EnsureCapacity(trees);
    }

    public void Add(Batch batch, in Instance instance, float distance)
    {
        if (batch.Material.Blending == Blending.Transparent)
        {
            _transparent.Add((batch, instance, distance));
            return;
        }

        // An empty batch is one not yet listed. Copies left over from an earlier view would keep
        // it out of _solid, and its old distance must be replaced here or the minimum below could
        // keep it.
        if (batch.Instances.Count == 0)
        {
            _solid.Add(batch);
            batch.Distance = distance;
        }

        batch.Instances.Add(instance);
        batch.Distances.Add(distance);
        batch.Distance = MathF.Min(batch.Distance, distance);
    }

    public void AddIfSeen(Prop prop, in View view)
    {
        // The near limit is inclusive and the far one exclusive, so of two props with ranges 0 to
        // 50 and 50 to 200, just the second is in range at 50.
        var (bounds, renderer) = (prop.Bounds, prop.Renderer);
        var distance = view.DistanceTo(bounds);
        var isInRange =
            distance >= renderer.MinDistanceMetres && distance < MathF.Min(renderer.MaxDistanceMetres, view.FarMetres);
        if (isInRange && view.Resolves(bounds.Size.Length(), distance) && view.Sees(bounds))
            Add(prop.Batch, prop.Instance, distance);
    }

    /// <summary>Adds the trees of all the woodlands, which share the allowance of trees drawn in full.</summary>
    public void AddTrees(List<Woodland> woodlands, in View view, in TerrainSettings settings, Slice slice)
    {
        foreach (var woodland in woodlands)
            woodland.Gather(this, _closeTrees, view, settings, slice);

        // Nearest first, so that the allowance goes to the trees where detail shows most.
        _closeTrees.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < _closeTrees.Count; i++)
        {
            // Each slice has an equal part of the allowance: with 100 mesh trees and 4 slices, the
            // nearest 25 here use Near and the rest fall back to Far.
            var tree = _closeTrees[i];
            Add(
                i < settings.MaxMeshTrees / slice.Count ? tree.Woodland.Near : tree.Woodland.Far,
                tree.Instance,
                tree.Distance
            );
        }

        _closeTrees.Clear();
    }

    /// <summary>Front to back, so that what is hidden is never shaded.</summary>
    public void DrawSolid(ShaderFeatures lighting)
    {
        // Batches are ordered by their nearest copy, so the order between copies of different
        // batches is only approximate.
        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var batch in _solid)
        {
            // Sorts the distances and moves the instances along with them, which needs both lists
            // to be equally long; Add keeps them so.
            CollectionsMarshal.AsSpan(batch.Distances).Sort(CollectionsMarshal.AsSpan(batch.Instances));
            DrawLit(batch, lighting);
        }

        _solid.Clear();
    }

    /// <summary>
    /// Back to front, as blending needs. Depth is not written, so one transparent surface cannot
    /// hide another.
    /// </summary>
    public void DrawTransparent(ShaderFeatures lighting)
    {
        if (_transparent.Count == 0)
            return;

        gpu.Gl.Enable(GLEnum.Blend);
        gpu.Gl.DepthMask(false);
        _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        for (var i = 0; i < _transparent.Count; i++)
        {
            var (batch, instance, _) = _transparent[i];
            batch.Instances.Add(instance);
            // Only neighbours in the sorted order share a call: A, A, B, A gives three, with two,
            // one and one copies. Drawing empties the batch, so A can be filled again.
            if (i + 1 == _transparent.Count || _transparent[i + 1].Batch != batch)
                DrawLit(batch, lighting);
        }

        _transparent.Clear();
        gpu.Gl.DepthMask(true);
        gpu.Gl.Disable(GLEnum.Blend);
    }

    /// <summary>
    /// Writes depth alone, so it needs neither sorting nor materials, and transparent copies are
    /// dropped undrawn. Cutouts bind their texture because the holes must leave no depth.
    /// </summary>
    public void DrawDepth()
    {
        foreach (var batch in _solid)
        {
            var hasHoles = batch is { Material.Blending: Blending.Cutout, Texture: not null };
            gpu.Use("depth", hasHoles ? ShaderFeatures.Cutout : ShaderFeatures.None);
            Draw(batch, hasHoles ? batch.Texture : null);
        }

        _solid.Clear();
        _transparent.Clear();
    }

    /// <summary>The features of the program that draws a batch in this light.</summary>
    public static ShaderFeatures SurfaceFeatures(Batch batch, ShaderFeatures lighting) =>
        lighting
        | (batch.Texture is null ? 0 : ShaderFeatures.Textured)
        | (batch.Material.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0)
        | (batch.Material is { IsWater: true, Texture: not null } ? ShaderFeatures.Water : 0)
        | (batch.Material.Gloss > 0 ? ShaderFeatures.Glossy : 0);

    private void DrawLit(Batch batch, ShaderFeatures lighting)
    {
        var material = batch.Material;
        var program = gpu.Use("surface", SurfaceFeatures(batch, lighting));
        program.Set("flow", new Vector4(material.Flow, 0, 0, 0));
        program.Set("materialColor", FrameUniforms.Of(material.Color));
        program.Set(
            "finish",
            new Vector4(
                material.Gloss,
                material.Glow,
                material.Blending == Blending.Transparent ? 0 : 1,
                material.NearFadeMetres
            )
        );

        // Depth is reversed, so a positive offset is towards the camera.
        var (slope, units) = (DecalSlopePerLayer * material.DecalLayer, DecalUnitsPerLayer * material.DecalLayer);
        // The offset is enabled only for decals and switched off after the draw, so that it does
        // not carry over to later ones.
        gpu.Switch(GLEnum.PolygonOffsetFill, material.DecalLayer > 0);
        gpu.Gl.PolygonOffset(slope, units);
        program.Set("polygonOffset", new Vector4(slope, units, 0, 0));
        Draw(batch, batch.Texture);
        gpu.Gl.Disable(GLEnum.PolygonOffsetFill);
    }

    private void Draw(Batch batch, GpuTexture? texture)
    {
        texture?.Bind(TextureUnit.Picture, samplers.For(texture));
        gpu.Switch(GLEnum.CullFace, !batch.Material.DoubleSided);
        batch.Mesh.Draw(CollectionsMarshal.AsSpan(batch.Instances));
        // Clearing marks the batch as unlisted for Add, and keeps the capacity that was reserved.
        batch.Instances.Clear();
        batch.Distances.Clear();
    }
}
