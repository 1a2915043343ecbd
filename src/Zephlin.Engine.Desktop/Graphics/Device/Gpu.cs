using System.Runtime.InteropServices;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>The OpenGL context, with a count of the objects that are alive in it and of what a frame draws.</summary>
internal sealed unsafe class Gpu : IDisposable
{
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> _programs = [];
    private readonly delegate* unmanaged<GLEnum, GLEnum, void> _clipControl;
    private readonly GlObject _noVertices;
    private RenderCounters _counters;
    private ShaderProgram? _program;

    public Gpu(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        if (Gl.IsExtensionPresent("GL_ARB_clip_control"))
            _clipControl = (delegate* unmanaged<GLEnum, GLEnum, void>)findFunction("glClipControl");

        _noVertices = NewVertexArray();
        Instances = NewBuffer();
    }

    public GL Gl { get; }

    /// <summary>The buffer that every instanced draw reads its copies from; it is refilled for each.</summary>
    public GlObject Instances { get; }

    public int LiveObjects { get; private set; }

    public GlObject NewBuffer() => Own(Gl.GenBuffer(), Gl.DeleteBuffer);

    public GlObject NewVertexArray() => Own(Gl.GenVertexArray(), Gl.DeleteVertexArray);

    public GlObject NewTexture() => Own(Gl.GenTexture(), Gl.DeleteTexture);

    public GlObject NewSampler() => Own(Gl.GenSampler(), Gl.DeleteSampler);

    public GlObject NewFramebuffer() => Own(Gl.GenFramebuffer(), Gl.DeleteFramebuffer);

    public void Fill<T>(GLEnum target, GlObject buffer, ReadOnlySpan<T> data, GLEnum usage = GLEnum.StaticDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer.Name);
        fixed (byte* bytes = MemoryMarshal.AsBytes(data))
            Gl.BufferData(target, (nuint)(data.Length * sizeof(T)), bytes, usage);
    }

    /// <summary>Points the bound vertex array's attributes, from the given one on, at consecutive floats in a buffer.</summary>
    public void Describe(GlObject buffer, uint location, ReadOnlySpan<int> floats, bool perInstance = false)
    {
        var (stride, offset) = (0, 0);
        foreach (var count in floats)
            stride += count * sizeof(float);

        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer.Name);
        foreach (var count in floats)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, count, GLEnum.Float, false, (uint)stride, (void*)offset);
            Gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += count * sizeof(float);
        }
    }

    public void Switch(GLEnum capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>
    /// Keeps depth from 0 to 1 all the way to the buffer, so that reversed depth is as fine at a kilometre as at a
    /// metre. On a driver without the extension, as on macOS, the shaders write that depth themselves.
    /// </summary>
    public void UseExactDepth(bool isOn)
    {
        if (_clipControl is not null)
            _clipControl(GLEnum.LowerLeft, isOn ? GLEnum.ZeroToOne : GLEnum.NegativeOneToOne);
    }

    /// <summary>Uses the program made of name.vert, or else the full-screen triangle, and name.frag or the given source.</summary>
    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None, string? source = null)
    {
        var program = Prepare(name, features, source);
        if (program != _program)
        {
            Gl.UseProgram(program.Name);
            _counters.ShaderChanges++;
        }

        return _program = program;
    }

    /// <summary>Compiles the program that <see cref="Use"/> would use, unless it has been already, without using it.</summary>
    public ShaderProgram Prepare(string name, ShaderFeatures features = ShaderFeatures.None, string? source = null)
    {
        if (!_programs.TryGetValue((name, features), out var program))
        {
            var depth = _clipControl is null ? ShaderFeatures.OwnDepth : 0;
            program = new ShaderProgram(Gl, name, features | depth, source);
            _programs[(name, features)] = program;
            _program = null;
        }

        return program;
    }

    public void Draw<T>(GlObject vertexArray, int indexCount, int vertexCount, ReadOnlySpan<T> instances)
        where T : unmanaged
    {
        Gl.BindVertexArray(vertexArray.Name);
        Fill(GLEnum.ArrayBuffer, Instances, instances, GLEnum.StreamDraw);
        Gl.DrawElementsInstanced(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null, (uint)instances.Length);
        Count(instances.Length, indexCount / 3, vertexCount);
    }

    public void DrawFullScreen()
    {
        Gl.BindVertexArray(_noVertices.Name);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
        Count(instances: 1, triangles: 1, vertices: 3);
    }

    /// <summary>Copies the whole of a framebuffer's picture to the one that is bound.</summary>
    public void Stretch(uint framebuffer, PixelSize from, PixelSize to)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            0,
            0,
            to.Width,
            to.Height,
            (uint)GLEnum.ColorBufferBit,
            GLEnum.Linear
        );
    }

    /// <summary>Undoes whatever state Skia left behind.</summary>
    public void ResetState()
    {
        _program = null;
        Gl.Disable(GLEnum.Blend);
        Gl.Disable(GLEnum.ScissorTest);
        Gl.Disable(GLEnum.StencilTest);
        Gl.Disable(GLEnum.Dither);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        Gl.FrontFace(GLEnum.CW);
        Gl.BlendEquation(GLEnum.FuncAdd);
        Gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        Gl.PixelStore(GLEnum.UnpackRowLength, 0);
        Gl.PixelStore(GLEnum.UnpackAlignment, 4);
        for (var unit = TextureUnit.Picture; unit <= TextureUnit.Shadows; unit++)
            Gl.BindSampler((uint)unit, 0);
    }

    /// <summary>Returns what was drawn since the last call.</summary>
    public RenderCounters TakeCounters()
    {
        var counters = _counters;
        _counters = default;
        return counters;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        _noVertices.Dispose();
        Instances.Dispose();
    }

    private void Count(int instances, int triangles, int vertices)
    {
        _counters.DrawCalls++;
        _counters.Instances += instances;
        _counters.Triangles += triangles * instances;
        _counters.Vertices += vertices * instances;
    }

    private GlObject Own(uint name, Action<uint> delete)
    {
        LiveObjects++;
        return new GlObject(
            name,
            () =>
            {
                delete(name);
                LiveObjects--;
            }
        );
    }
}
