using SkiaSharp;

namespace Zephlin.Engine.UI;

/// <summary>A line drawing on a 24 grid, given as SVG path data. It takes the colour of the text around it.</summary>
public sealed class Icon : Sprite
{
    internal const float GridSize = 24;

    public Icon(string pathData, bool solid = false)
    {
        Path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}");
        IsSolid = solid;
    }

    public override float Aspect => 1;

    internal SKPath Path { get; }

    internal bool IsSolid { get; }

    internal override void Draw(Painter painter, Rect area, Color tint) => painter.DrawIcon(this, area, tint);
}
