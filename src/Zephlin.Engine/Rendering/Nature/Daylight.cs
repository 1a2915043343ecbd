namespace Zephlin.Engine.Rendering;

/// <summary>A scene's sun, sky and haze. The first enabled one counts.</summary>
public sealed class Daylight : Visual
{
    /// <summary>The unit vector towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.4f, 0.7f, -0.5f));

    public Color SunColor { get; init; } = Color.Hex(0xFFF4E0);

    public float SunIntensity { get; init; } = 1;

    /// <summary>Light on what faces up and is out of the sun.</summary>
    public Color SkyAmbient { get; init; } = Color.Hex(0x9DB4D0);

    /// <summary>Light on what faces down.</summary>
    public Color GroundAmbient { get; init; } = Color.Hex(0x77786A);

    public Color Zenith { get; init; } = Color.Hex(0x3F7FD0);

    /// <summary>The colour of the sky's rim, and of the haze that far things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC9DCEC);

    /// <summary>The distance at which haze has taken half of a thing's colour.</summary>
    public float HazeMetres { get; init; } = 900;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; init; } = 0.35f;
}
