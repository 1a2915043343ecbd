namespace Zephlin.Engine.Rendering;

/// <summary>How far the sun's shadows reach, and how fine they are.</summary>
/// <param name="Cascades">1, or 2 for a finer map close to the camera.</param>
/// <param name="MapPixels">The side of each cascade's map.</param>
public readonly record struct ShadowSettings(float DistanceMetres, int Cascades, int MapPixels);
