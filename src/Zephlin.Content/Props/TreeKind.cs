namespace Zephlin.Content.Props;

/// <param name="Far">A stand-in of a few triangles with the same outline.</param>
/// <param name="AddSolids">Adds the colliders of one tree of a given scale.</param>
public sealed record TreeKind(Mesh Near, Mesh Far, Action<PropBuilder, float> AddSolids);
