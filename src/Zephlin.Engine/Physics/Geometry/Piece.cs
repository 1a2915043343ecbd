namespace Zephlin.Engine.Physics;

/// <summary>One convex part of a collider, in world space: all of a primitive, or one triangle.</summary>
internal readonly record struct Piece(Collider Collider, int Index, Convex Shape);
