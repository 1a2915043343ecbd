/*
 * Draws each supported character once into a grid of cells and writes signs as one textured quad
 * per letter. Draw runs when the class is initialised and fills both the texture and Advances, the
 * letters' widths in pixels; Write then turns those pixels into mesh units. A character's index in
 * Characters ties it all together, giving its cell and its width.
 */
using SkiaSharp;

namespace Zephlin.Content.Modelling;

/// <summary>The interface's font as a texture, for numbers and signs in the world.</summary>
internal static class Alphabet
{
    /// <summary>
    /// With 8 columns and 8 rows there is room for 64 characters. Index 10, the first letter, lands
    /// in column 2 of row 1.
    /// </summary>
    private const string Characters = "0123456789АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ- ";
    private const int Columns = 8;
    private const int CellPixels = 128;
    private const float FontPixels = 104;
    private const float CapitalPixels = FontPixels * 0.727f;

    /// <summary>
    /// Must stay above Texture: static initialisers run in the order written, and Draw writes into
    /// this array.
    /// </summary>
    private static readonly float[] Advances = new float[Characters.Length];

    /// <summary>White letters on a clear ground.</summary>
    public static Texture Texture { get; } = Draw();

    /// <summary>Adds a line of text, centred on the origin and facing −z, whose capitals have the given height.</summary>
    public static void Write(MeshBuilder mesh, string text, float height)
    {
        var scale = height / CapitalPixels;
        var half = CellPixels * scale / 2;
        // Starts half the line's width to the left. This sum looks up every character, so an
        // unsupported one throws before any quad is added.
        var pen = -text.Sum(character => Advances[IndexOf(character)]) * scale / 2;
        foreach (var index in text.Select(IndexOf))
        {
            var x = pen + Advances[index] * scale / 2;
            var cell = new Rect(new Vector2(index % Columns, index / Columns) / Columns, Vector2.One / Columns);
            // Quads are a whole cell wide but advance by the letter's width, so neighbours overlap
            // in their clear margins.
            mesh.Quad(
                new(x - half, -half, 0),
                new(x - half, half, 0),
                new(x + half, half, 0),
                new(x + half, -half, 0),
                cell
            );
            pen += Advances[index] * scale;
        }
    }

    private static int IndexOf(char character) =>
        Characters.IndexOf(character) is >= 0 and var index
            ? index
            : throw new ArgumentException($"Signs have no '{character}'.", nameof(character));

    private static Texture Draw()
    {
        const int side = Columns * CellPixels;
        using var bitmap = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Typeface.Strong.Face, FontPixels) { Embolden = true };
        using var paint = new SKPaint();
        canvas.Clear();
        for (var i = 0; i < Characters.Length; i++)
        {
            // DrawText takes the baseline, so half a capital's height is added to the cell's
            // middle to centre capitals upright.
            var center = new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) * CellPixels;
            canvas.DrawText(
                Characters[i..(i + 1)],
                center.X,
                center.Y + CapitalPixels / 2,
                SKTextAlign.Center,
                font,
                paint
            );
            // The extra 6% spaces the letters out.
            Advances[i] = font.MeasureText(Characters[i..(i + 1)]) * 1.06f;
        }

        var coverage = bitmap.GetPixelSpan();
        var pixels = new byte[side * side * 4];
        // Colour stays white even where alpha is 0, so smoothing at the letters' edges brings in
        // no dark fringe.
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < coverage.Length; i++)
            pixels[i * 4 + 3] = coverage[i];
        return new Texture(new PixelSize(side, side), pixels) { Repeats = false };
    }
}
