namespace Zephlin.Content.Maps.Courses;

/// <summary>A gate as a plan gives it.</summary>
/// <param name="Center">The middle of the opening: x, height above the ground, z.</param>
/// <param name="Opening">Its width and height.</param>
public sealed record Gate(GateShape Shape, Vector3 Center, Vector2 Opening)
{
    /// <summary>The heading of flight through it; without one, halfway between those in and out.</summary>
    public float? Heading { get; init; }

    /// <summary>The height of the floor, deck or roof that it stands on; without one it stands on the ground.</summary>
    public float? Floor { get; init; }

    /// <summary>How far from its centre the stays of a dive gate are fixed.</summary>
    public float StayMetres { get; init; }

    public static Gate Square(float x, float height, float z) =>
        new(GateShape.Frame, new(x, height, z), new(4.4f, 3.6f));

    /// <summary>A gate down to the grass that is hard to miss.</summary>
    public static Gate Wide(float x, float z) => new(GateShape.Frame, new(x, 2.75f, z), new(9, 5.5f));

    public static Gate Ring(float x, float height, float z) => new(GateShape.Ring, new(x, height, z), new(5));

    public static Gate Dive(float x, float height, float z, float stays) =>
        new(GateShape.Dive, new(x, height, z), new(8)) { StayMetres = stays };

    public Gate Facing(float heading) => this with { Heading = heading };

    public Gate On(float floor) => this with { Floor = floor };
}
