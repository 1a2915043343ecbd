namespace Zephlin.Engine.Physics;

/// <summary>A box along its own axes.</summary>
public sealed class BoxCollider(Vector3 size) : PrimitiveCollider(ConvexKind.Box, size / 2)
{
    public Vector3 Size { get; } = size;
}
