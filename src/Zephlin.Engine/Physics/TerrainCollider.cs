namespace Zephlin.Engine.Physics;

/// <summary>Solid ground. Its object stands at the origin, unturned.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider
{
    public HeightField Heights { get; } = heights;
}
