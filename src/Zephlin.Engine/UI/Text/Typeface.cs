/*
 * Loads each font once, when the static fields are initialised, from a resource embedded in the
 * assembly; a new file name must match a resource under Fonts/.
 */
using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>One of the shipped fonts.</summary>
public sealed class Typeface
{
    public static readonly Typeface Regular = new("Inter-Regular.otf");
    public static readonly Typeface Strong = new("Inter-SemiBold.otf");
    public static readonly Typeface Mono = new("JetBrainsMono-Medium.ttf");

    private Typeface(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"Fonts/{file}");
        using var data = SKData.Create(stream);
        Face = SKTypeface.FromData(data);
    }

    public SKTypeface Face { get; }
}
