namespace Zephlin.Content.Props;

/// <summary>A species of tree: how it looks from near and far, and what of it is solid.</summary>
/// <param name="Near">The full model.</param>
/// <param name="Far">A stand-in of a few triangles with the same outline.</param>
/// <param name="AddSolids">Adds the colliders of one tree of a given scale.</param>
public sealed record TreeKind(Mesh Near, Mesh Far, Action<PropBuilder, float> AddSolids);
