/*
 * Two depth textures share one layout: _still collects the casters that stand still, over several
 * frames if need be, and _shown is the one that is sampled. Update aims the cascades, has Plan
 * decide for each tile whether a new drawing is due, and draws through the painter; a finished
 * tile is copied from _still to _shown. Moving casters are then drawn on top in tile 0 of _shown.
 * Update must run before Bind, which reads each tile's finished drawing.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>
/// A camera's sun shadows: its cascades side by side in one texture. They are centred on the camera, so turning changes
/// nothing, and what stands still is drawn again only when the camera uses up a cascade's margin: the wider
/// ones out of sight, a share in each frame. Moving things are added to a copy of the nearest in every frame.
/// </summary>
internal sealed class ShadowAtlas : IDisposable
{
    private const float NearCascadeShare = 0.25f;
    private const float DistantReach = 4;
    private const float SmallestCasterTexels = 2;
    private const float StudioReachMetres = 10_000;
    private const int StudioPixels = 1024;

    private readonly Gpu _gpu;
    private readonly RenderQuality _quality;
    private readonly bool _isStudio;
    private readonly int _pixels;
    private readonly RenderTarget _still;
    private readonly RenderTarget _shown;
    /// <summary>
    /// Runs from the nearest to the widest. Aim replaces the tiles when the light's matrix changes,
    /// which also forgets their drawings.
    /// </summary>
    private ShadowTile[] _tiles;
    private Matrix4x4 _worldToLight;
    /// <summary>
    /// Whether tile 0 of _shown holds moving casters from the last update, which have to be wiped
    /// even if none is left.
    /// </summary>
    private bool _showsMovingCasters;

    /// <param name="isStudio">Whether the scene is a small model, which gets one map fitted around it.</param>
    public ShadowAtlas(Gpu gpu, RenderQuality quality, bool isStudio)
    {
        _gpu = gpu;
        _quality = quality;
        _isStudio = isStudio;
        _pixels = isStudio ? StudioPixels : quality.Shadows.MapPixels;
        // The studio's size of 1 only serves until the first update: _worldToLight is still all
        // zero then, so Aim sees a change and fits the tile to the model.
        _tiles = isStudio ? [new ShadowTile(1, frames: 1)] : [.. TilesFor(quality)];

        var size = new PixelSize(_pixels * _tiles.Length, _pixels);
        _still = new RenderTarget(gpu, size, hasColor: false, depth: GLEnum.DepthComponent16);
        _shown = new RenderTarget(gpu, size, hasColor: false, depth: GLEnum.DepthComponent16);
        _shown.Texture.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public bool IsSoft => _isStudio || _quality.SoftShadows;

    /// <summary>
    /// Compares the quality by reference, so an equal but separate object does not suit.
    /// </summary>
    public bool Suits(RenderQuality quality, bool isStudio) =>
        ReferenceEquals(quality, _quality) && isStudio == _isStudio;

    public void Update(SceneMirror scene, ScenePainter painter, Vector3 eye, in TerrainSettings terrain)
    {
        var gl = _gpu.Gl;
        // Depth runs the usual way here, 0 towards the sun and 1 away from it, unlike in the
        // camera's picture.
        gl.DepthFunc(GLEnum.Lequal);
        gl.ClearDepth(1.0);
        gl.Enable(GLEnum.ScissorTest);
        gl.Enable(GLEnum.PolygonOffsetFill);
        // Pushes casters slightly away from the sun, so that a lit surface does not shadow itself.
        gl.PolygonOffset(1.5f, 4);

        // A cascade is only as deep as it is wide; what lies nearer to the sun is flattened onto its front.
        gl.Enable(GLEnum.DepthClamp);

        var focus = Aim(scene, eye);
        var hasWorked = false;
        for (var i = 0; i < _tiles.Length; i++)
        {
            var isUrgent = Plan(_tiles[i], eye, focus, scene.StillCastersHash);
            // Urgent tiles are all drawn now, but work that can wait gets one slice in a frame,
            // and none once another tile was drawn. Nearer tiles come first, so they win.
            if (_tiles[i].Pending is null || (hasWorked && !isUrgent))
                continue;

            DrawSlice(i, painter, terrain);
            hasWorked = true;
        }

        AddMovingCasters(scene, painter, eye);
        gl.Disable(GLEnum.DepthClamp);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.ScissorTest);
    }

    public void Bind(ref FrameUniforms uniforms)
    {
        _shown.Texture.Bind(TextureUnit.Shadows);
        uniforms.WorldToLight = _worldToLight;
        uniforms.ShadowTexel = new Vector4(1f / _shown.Size.Width, 1f / _pixels, 1f / _tiles.Length, 0);
        // The block has three entries whatever the number of tiles, so the last tile fills those
        // left over.
        for (var i = 0; i < 3; i++)
        {
            var index = Math.Min(i, _tiles.Length - 1);
            var (tile, side) = (_tiles[index], 2 * _tiles[index].RadiusMetres);
            // Maps light space to units of one tile, with x counting along the atlas. With a
            // radius of 20 the side is 40, so a point 10 metres right of tile 1's centre gets x =
            // 1.5 + 10 / 40 = 1.75.
            var corner = new Vector3(index + 0.5f, 0.5f, 0.5f) - tile.Shown!.Value.Center / side;
            uniforms.ShadowTiles[i] = new Vector4(corner, 1 / side);
            uniforms.ShadowReach[i] = _isStudio ? StudioReachMetres : tile.ReachMetres;
        }
    }

    public void Dispose()
    {
        _still.Dispose();
        _shown.Dispose();
    }

    // The nearest is copied in every frame, so it cannot be left half drawn.
    private static IEnumerable<ShadowTile> TilesFor(RenderQuality quality)
    {
        // A distance of 80 with several cascades and distant shadows gives tiles of 20, 80 and
        // 320, drawn over 1, 4 and 12 frames.
        var distance = quality.Shadows.DistanceMetres;
        if (quality.Shadows.Cascades > 1)
            yield return new ShadowTile(distance * NearCascadeShare, frames: 1);
        yield return new ShadowTile(distance, frames: quality.Shadows.Cascades > 1 ? 4 : 1);
        if (quality.DistantShadows)
            yield return new ShadowTile(distance * DistantReach, frames: 12);
    }

    // Returns the point that the cascades are centred on. A new sun or a new model makes all of them useless.
    private Vector3 Aim(SceneMirror scene, Vector3 eye)
    {
        var model = _isStudio ? ModelBounds(scene) : default;
        var (origin, radius) = (model.Center, model.Size.Length() / 2);
        var sun = Vector3.Normalize(scene.Daylight.SunDirection);
        // Outside the studio the origin is zero, so the matrix depends on the sun alone, and the
        // camera's movement goes into each drawing's centre instead. A sun within about 8 degrees
        // of the vertical takes Z as up, since Y would be almost parallel to it.
        var worldToLight = Matrix4x4.CreateLookToLeftHanded(
            origin,
            -sun,
            MathF.Abs(sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        if (worldToLight != _worldToLight)
        {
            _worldToLight = worldToLight;
            _tiles = _isStudio ? [new ShadowTile(radius * 0.8f, frames: 1)] : [.. TilesFor(_quality)];
        }

        return _isStudio ? origin : eye;
    }

    private static Box3 ModelBounds(SceneMirror scene)
    {
        var bounds = Box3.Empty;
        foreach (var prop in scene.Props)
            bounds = prop.CastsShadows ? bounds.Including(prop.Bounds) : bounds;
        // Without casters, a cube of two metres keeps the radius above zero.
        return bounds == Box3.Empty ? new Box3(-Vector3.One, Vector3.One) : bounds;
    }

    // Returns whether the tile cannot be shown as it is.
    private bool Plan(ShadowTile tile, Vector3 eye, Vector3 focus, int castersHash)
    {
        var texel = 2 * tile.RadiusMetres / _pixels;
        // Snaps the centre to whole texels, so that shadow edges do not crawl as the camera moves.
        // With a radius of 16 and 1024 pixels a texel is 0.03125, and 5.04 becomes 161 texels, or
        // 5.03125.
        var center = Vector3.Round(Vector3.Transform(focus, _worldToLight) / texel) * texel;
        var wanted = new ShadowTile.Drawing(eye, center, castersHash);
        var strayed =
            tile.Shown is not { } shown ? float.PositiveInfinity
            : _isStudio ? 0
            : Vector3.Distance(shown.Eye, eye);

        var isUrgent = strayed > tile.MarginMetres;
        // With a margin of 40, a tile of several frames starts its next drawing beyond 20 metres,
        // and is drawn whole at once beyond 40.
        var needsHeadStart = tile.Frames > 1 && strayed > tile.MarginMetres / 2;
        // Replaces any half-drawn work, which was centred on an older place.
        if (isUrgent)
            tile.Pending = (wanted, Slice.Whole);
        else if (needsHeadStart || tile.Shown!.Value.CastersHash != castersHash)
            tile.Pending ??= (wanted, new Slice(0, tile.Frames));
        return isUrgent;
    }

    private void DrawSlice(int index, ScenePainter painter, in TerrainSettings terrain)
    {
        var tile = _tiles[index];
        var (drawing, slice) = tile.Pending!.Value;
        Enter(_still, index);
        // Later slices add to what the first one drew. The scissor keeps the clearing within this
        // tile.
        if (slice.Index == 0)
            _gpu.Gl.Clear((uint)GLEnum.DepthBufferBit);
        // The view comes from the stored drawing, not from the camera as it now is, so that all
        // slices line up.
        painter.PaintStillCasters(ViewOf(tile, drawing), terrain, slice);

        tile.Pending = slice.IsLast ? null : (drawing, slice.Next);
        if (!slice.IsLast)
            return;

        // Until the last slice is in, _shown and Shown both keep the previous drawing, so the two
        // always match.
        tile.Shown = drawing;
        CopyToShown(index);
    }

    private void AddMovingCasters(SceneMirror scene, ScenePainter painter, Vector3 eye)
    {
        // The copy removes last frame's moving casters, so it is needed once more after the last
        // of them is gone.
        if (scene.HasMovingCasters || _showsMovingCasters)
            CopyToShown(0);
        _showsMovingCasters = scene.HasMovingCasters;
        if (!_showsMovingCasters)
            return;

        Enter(_shown, 0);
        // Keeps the centre of the shown drawing, to line up with its still casters, but measures
        // distances from where the camera is now.
        painter.PaintMovingCasters(ViewOf(_tiles[0], _tiles[0].Shown!.Value with { Eye = eye }));
    }

    private View ViewOf(ShadowTile tile, ShadowTile.Drawing drawing)
    {
        // Brings the cube of this radius around the centre to -1 to 1. Casters of up to two texels
        // are left out: 0.0625 metres for a radius of 16 and 1024 pixels.
        var toClip = Matrix4x4.CreateTranslation(-drawing.Center) * Matrix4x4.CreateScale(1 / tile.RadiusMetres);
        return new View(_worldToLight * toClip, drawing.Eye)
        {
            SmallestMetres = SmallestCasterTexels * 2 * tile.RadiusMetres / _pixels,
        };
    }

    private void Enter(RenderTarget target, int index)
    {
        target.Bind();
        _gpu.Gl.Viewport(index * _pixels, 0, (uint)_pixels, (uint)_pixels);
        // The viewport does not limit clearing, so the scissor must match it.
        _gpu.Gl.Scissor(index * _pixels, 0, (uint)_pixels, (uint)_pixels);
    }

    private void CopyToShown(int index)
    {
        var gl = _gpu.Gl;
        var left = index * _pixels;
        var right = (index + 1) * _pixels;
        // A blit is cut off by the scissor, which may still be set to another tile. Afterwards
        // _shown is bound for drawing, so Enter has to come before the next tile is drawn.
        gl.Disable(GLEnum.ScissorTest);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _still.Name);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, _shown.Name);
        gl.BlitFramebuffer(
            left,
            0,
            right,
            _pixels,
            left,
            0,
            right,
            _pixels,
            (uint)GLEnum.DepthBufferBit,
            GLEnum.Nearest
        );
        gl.Enable(GLEnum.ScissorTest);
    }
}
