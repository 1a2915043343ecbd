namespace Zephlin.Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">Multiplies the material's colour, so that one material can serve a whole model.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
