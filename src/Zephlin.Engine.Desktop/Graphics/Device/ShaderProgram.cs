/*
 * Builds a program from embedded shader sources, with a macro for each requested feature, and
 * caches its uniform locations by name. The constructor compiles, links, looks up the active
 * uniforms and assigns the texture units, throwing with the driver's log if a step fails. Set
 * writes to whichever program is in use, so this one must be made current first, as Gpu.Use does.
 */
using System.Text.RegularExpressions;

namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>A linked pair of shaders from the Shaders folder, which may include its other files.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features, string? passSource)
    {
        _gl = gl;
        Name = gl.CreateProgram();
        // The flags' text is split into names: Textured | Cutout prints as "Textured, Cutout" and
        // gives #define TEXTURED and #define CUTOUT.
        var macros = string.Concat(
            features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n")
        );
        var fragment = passSource is null ? Read($"{name}.frag") : Read("pass.glsl") + passSource;
        // A name without a .vert file of its own gets the full-screen one.
        Attach(GLEnum.VertexShader, macros + (Read($"{name}.vert") ?? Read("screen.vert")), name);
        Attach(GLEnum.FragmentShader, macros + fragment, name);
        gl.LinkProgram(Name);
        if (gl.GetProgram(Name, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(Name)}");

        // Looked up now: a first lookup in flight would allocate.
        for (var i = 0u; i < gl.GetProgram(Name, GLEnum.ActiveUniforms); i++)
        {
            // OpenGL reports an array as "name[0]"; the suffix is cut so that Set finds it under
            // its plain name.
            var uniform = gl.GetActiveUniform(Name, i, out _, out _);
            LocationOf(uniform.EndsWith("[0]", StringComparison.Ordinal) ? uniform[..^3] : uniform);
        }

        // _BlitTexture and the one uniform block need no such step: they start out at unit 0 and binding 0.
        gl.UseProgram(Name);
        // Detail is 1, so detailMap is set to read unit 1. A sampler the shader lacks has location
        // -1, which OpenGL ignores.
        foreach (var unit in Enum.GetValues<TextureUnit>())
            gl.Uniform1(LocationOf($"{unit.ToString().ToLowerInvariant()}Map"), (int)unit);
    }

    public uint Name { get; }

    public void Set(string uniform, float value) => _gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, Vector4 value) =>
        _gl.Uniform4(LocationOf(uniform), value.X, value.Y, value.Z, value.W);

    public void Dispose() => _gl.DeleteProgram(Name);

    private int LocationOf(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(Name, uniform);
        return location;
    }

    private void Attach(GLEnum stage, string source, string name)
    {
        var shader = _gl.CreateShader(stage);
        // The version has to precede everything else, so it is added here, ahead of the macros.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException(
                $"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}"
            );

        _gl.AttachShader(Name, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private static string? Read(string file)
    {
        if (typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}") is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        // Included files pass through Read as well, so their own includes are expanded too; an
        // include that is not found stays in the text.
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value) ?? include.Value);
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
