/*
 * Paint brings the shadows up to date first and only then sets up and draws the picture, because
 * both use the same draw list, uniform block and depth state. ShadowAtlas.Update calls back into
 * PaintStillCasters and PaintMovingCasters, which gather casters and draw depth alone. Paint then
 * fills in the daylight and uploads the camera's matrix over the light's. The SceneMirror must
 * have followed the scene beforehand, since its props, batches and counts are read here as they
 * are.
 */
namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Draws the world as one camera sees it: shadows, things, the ground, the sky and last what is transparent.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly Gpu _gpu;
    private readonly SceneMirror _scene;
    private readonly SurfaceSamplers _samplers;
    private readonly DrawList _list;
    private readonly GlObject _uniformBuffer;
    private readonly Sky _sky;
    private FrameUniforms _uniforms;
    /// <summary>
    /// SceneMirror counts its rebuilds up from 0, so -1 matches none of them and the first call to
    /// Prepare goes through.
    /// </summary>
    private (int Rebuilds, ShaderFeatures Lighting) _prepared = (-1, 0);

    public ScenePainter(Gpu gpu, SceneMirror scene)
    {
        _gpu = gpu;
        _scene = scene;
        _samplers = new SurfaceSamplers(gpu);
        _list = new DrawList(gpu, _samplers);
        _uniformBuffer = gpu.NewBuffer();
        _sky = new Sky(gpu);
    }

    public void Paint(CameraView camera, RenderQuality quality, RenderTarget target)
    {
        var gl = _gpu.Gl;
        var view = View.Of(camera.Camera, target.Size);
        var background = camera.Camera.Background;
        _samplers.Follow(quality);
        gl.Enable(GLEnum.DepthTest);

        var shadows = camera.ShadowsFor(quality);
        var lighting = ShaderFeatures.Shadowed | (shadows.IsSoft ? ShaderFeatures.Soft : 0);
        // Room and programs come before the shadows' update, which already gathers into the list
        // and draws.
        MakeRoom(quality.Terrain);
        Prepare(lighting);
        shadows.Update(_scene, this, view.Eye, quality.Terrain);
        shadows.Bind(ref _uniforms);
        _uniforms.SetDaylight(_scene.Daylight, view, hasHaze: background is null);
        _uniforms.SetTime(camera.Camera.Host.Clock.Time);
        // The shadows' passes may have left a light's matrix in the buffer, so the block goes up
        // again with the camera's.
        Upload(view);

        target.Bind();
        Clear(background);
        _gpu.UseExactDepth(true);
        // Depth is reversed here, so the nearer surface has the greater value. The atlas leaves
        // Lequal set, so this has to come after its update.
        gl.DepthFunc(GLEnum.Gequal);

        Gather(view, quality.Terrain);
        _list.DrawSolid(lighting);
        foreach (var ground in _scene.Grounds)
            ground.Draw(view, quality.Terrain, lighting, _samplers);
        if (background is null)
            _sky.Draw(camera.Camera, target.Size);
        // Blending needs what lies behind to be there already, the sky included.
        _list.DrawTransparent(lighting);

        _gpu.UseExactDepth(false);
        gl.Disable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
    }

    /// <summary>
    /// A batch falls into one slice as a whole, by its number: with four slices, batch 6 is drawn
    /// in the slice of index 2, as 6 % 4 = 2.
    /// </summary>
    public void PaintStillCasters(in View view, in TerrainSettings settings, Slice slice)
    {
        foreach (var prop in _scene.Props)
        {
            if (prop is { CastsShadows: true, Moves: false } && slice.Holds(prop.Batch.Number))
                _list.AddIfSeen(prop, view);
        }

        _list.AddTrees(_scene.Woodlands, view, settings, slice);
        Upload(view);
        _list.DrawDepth();
    }

    /// <summary>
    /// Only props are looked at, since trees are drawn with the casters that stand still.
    /// </summary>
    public void PaintMovingCasters(in View view)
    {
        foreach (var prop in _scene.Props)
        {
            if (prop is { CastsShadows: true, Moves: true })
                _list.AddIfSeen(prop, view);
        }

        Upload(view);
        _list.DrawDepth();
    }

    public void Dispose()
    {
        _samplers.Dispose();
        _uniformBuffer.Dispose();
        _sky.Dispose();
    }

    private void Gather(in View view, in TerrainSettings settings)
    {
        foreach (var prop in _scene.Props)
            _list.AddIfSeen(prop, view);
        _list.AddTrees(_scene.Woodlands, view, settings, Slice.Whole);
        foreach (var meadow in _scene.Meadows)
            meadow.Gather(_list, view, settings);
    }

    // The shadows' passes and the picture's gather into the same list. All the woodlands share one allowance of
    // trees drawn in full.
    private void MakeRoom(in TerrainSettings settings)
    {
        // Any one woodland may use up the shared allowance alone, so each reserves all of it.
        foreach (var woodland in _scene.Woodlands)
            woodland.Near.Reserve(settings.MaxMeshTrees);

        var blendedTufts = 0;
        foreach (var meadow in _scene.Meadows)
        {
            meadow.MakeRoom(settings);
            if (meadow.Batch.Material.Blending == Blending.Transparent)
                blendedTufts += meadow.MostTufts;
        }

        _list.Reserve(_scene.Batches.Count, _scene.MostTransparentCopies + blendedTufts, _scene.TreeCount);
    }

    // A program compiled in flight would allocate, and stall the frame: those of every batch are compiled when the
    // batches or the light change.
    private void Prepare(ShaderFeatures lighting)
    {
        if (_prepared == (_scene.Rebuilds, lighting))
            return;

        _prepared = (_scene.Rebuilds, lighting);
        _gpu.Prepare("depth");
        _gpu.Prepare("depth", ShaderFeatures.Cutout);
        foreach (var batch in _scene.Batches)
            _gpu.Prepare("surface", DrawList.SurfaceFeatures(batch, lighting));
    }

    // The sky covers whatever is left, so under it the colours need no clearing.
    private void Clear(Color? background)
    {
        // The colour is multiplied by its alpha: (1, 0.5, 0) at alpha 0.5 clears to (0.5, 0.25, 0,
        // 0.5).
        if (background is { } color)
            _gpu.Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // With reversed depth, 0 is the far plane. The atlas clears to 1, so the value is set anew
        // each time.
        _gpu.Gl.ClearDepth(0.0);
        _gpu.Gl.Clear((uint)(GLEnum.DepthBufferBit | (background is null ? 0 : GLEnum.ColorBufferBit)));
    }

    /// <summary>
    /// Sets the matrix alone. During the shadows' passes the other members still hold what the
    /// previous Paint put there.
    /// </summary>
    private void Upload(in View view)
    {
        _uniforms.WorldToClip = view.WorldToClip;
        _gpu.Fill(
            GLEnum.UniformBuffer,
            _uniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in _uniforms),
            GLEnum.StreamDraw
        );
        _gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, 0, _uniformBuffer.Name);
    }
}
