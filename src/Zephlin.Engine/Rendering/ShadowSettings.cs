namespace Zephlin.Engine.Rendering;

/// <param name="Cascades">1, or 2 for a finer map close to the camera.</param>
/// <param name="MapPixels">The side of each cascade's map.</param>
public readonly record struct ShadowSettings(float DistanceMetres, int Cascades, int MapPixels);
