namespace Zephlin.Engine;

/// <summary>The screen that a window is on.</summary>
/// <param name="Size">The desktop's own resolution.</param>
/// <param name="RefreshRate">In hertz; 0 when it is unknown.</param>
/// <param name="Resolutions">The sizes that the picture can take there, from the smallest, the screen's own among them.</param>
public sealed record ScreenInfo(PixelSize Size, double RefreshRate, IReadOnlyList<PixelSize> Resolutions);
