namespace Zephlin.Engine.Rendering;

/// <summary>Redraws a camera's picture through a shader, after anti-aliasing.</summary>
/// <param name="shader">
/// GLSL that reads <c>uv</c>, <c>_BlitTexture</c> and <c>_BlitTexture_TexelSize</c> (1/w, 1/h, w, h), all declared for
/// it, and writes <c>fragment</c>.
/// </param>
public abstract class ScreenPass(string name, string shader)
{
    public string Name { get; } = name;

    public string Shader { get; } = shader;

    /// <summary>Called for each drawn frame: the values of the shader's uniforms, or null to leave the pass out.</summary>
    public abstract ShaderProperties? Prepare();
}
