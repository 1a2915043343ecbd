namespace Zephlin.Scripts.Core;

/// <summary>The sphere that a drone cannot leave.</summary>
public sealed class MapBounds(float radius = 200) : Component
{
    public float Radius { get; } = radius;

    public Vector3 Center => Object.Position;
}
