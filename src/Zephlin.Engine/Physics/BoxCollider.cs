/*
 * Passes half the size on, because the unit box spans −1 to 1.
 */
namespace Zephlin.Engine.Physics;

public sealed class BoxCollider(Vector3 size) : PrimitiveCollider(ConvexKind.Box, size / 2)
{
    public Vector3 Size { get; } = size;
}
