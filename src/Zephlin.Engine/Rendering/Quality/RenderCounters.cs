namespace Zephlin.Engine.Rendering;

/// <summary>What the cameras drew in one frame, shadows and full-screen passes included.</summary>
/// <param name="ShaderChanges">How often the shader was switched between draw calls.</param>
/// <param name="Instances">The copies of meshes drawn; one draw call draws many.</param>
public record struct RenderCounters(int DrawCalls, int ShaderChanges, int Instances, int Triangles, int Vertices);
