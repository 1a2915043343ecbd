/*
 * Arranges its visible children in rows of equally wide cells. Measuring and placing share Walk,
 * which groups the children into rows and measures each cell, and positions them only when place
 * is set, so that both passes break rows by the same rule. Hidden children take up no cell.
 */
namespace Zephlin.Engine.UI;

/// <summary>Children in equal columns, row after row. A row is as tall as its tallest cell.</summary>
public sealed class Grid : Widget
{
    private readonly int? _columns;
    private readonly float _minCellWidth;
    private readonly float _gap;

    private Grid(int? columns, float minCellWidth, float gap)
    {
        _columns = columns;
        _minCellWidth = minCellWidth;
        _gap = gap;
    }

    public static Grid OfColumns(int columns, float gap = Gap.Medium) => new(columns, 0, gap);

    /// <summary>As many columns as fit, stretched to fill the width.</summary>
    public static Grid OfCells(float minCellWidth, float gap = Gap.Medium) => new(null, minCellWidth, gap);

    /// <summary>Whether the rows share out the height that they leave, so that a tall window is filled.</summary>
    public bool StretchesRows
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 available) =>
        available with
        {
            Y = Walk(new Rect(default, available), place: false),
        };

    protected override void PlaceContent(Rect area)
    {
        // The first walk only finds the natural height; what the area has beyond it is shared out
        // among the rows. A negative rest is ignored by Walk.
        var spare = StretchesRows ? area.Height - Walk(area, place: false) : 0;
        Walk(area, place: true, spare);
    }

    private float Walk(Rect area, bool place, float spare = 0)
    {
        // The added gap makes up for the last column having none after it: a width of 1000, a gap
        // of 16 and cells of at least 240 give 1016 / 256 = 3.97, so 3 columns. One column remains
        // even when a cell is wider than the area.
        var columns = _columns ?? Math.Max(1, (int)((area.Width + _gap) / (_minCellWidth + _gap)));
        var cell = new Vector2(MathF.Max(0, (area.Width + _gap) / columns - _gap), float.PositiveInfinity);
        var extra = spare > 0 ? spare / RowCount(columns) : 0;
        var top = 0f;
        for (var first = 0; first < Children.Count; )
        {
            // end runs ahead to find the row's extent and its tallest cell, which must be known
            // before any cell is placed; first then catches up with it.
            var (end, count, height) = (first, 0, 0f);
            for (; end < Children.Count && count < columns; end++)
            {
                if (Children[end].Visible)
                {
                    count++;
                    height = MathF.Max(height, Children[end].Measure(cell).Y);
                }
            }

            // Hidden children left after the last full row make a row with a count of 0, which
            // must add neither height nor gap.
            height += count > 0 ? extra : 0;

            for (var left = area.X; first < end; first++)
            {
                if (!place || !Children[first].Visible)
                    continue;

                Children[first].Place(new Rect(left, area.Y + top, cell.X, height));
                left += cell.X + _gap;
            }

            top += count > 0 ? height + _gap : 0;
        }

        return MathF.Max(0, top - _gap);
    }

    private int RowCount(int columns)
    {
        var shown = 0;
        for (var i = 0; i < Children.Count; i++)
            shown += Children[i].Visible ? 1 : 0;
        // Rounds up: 7 shown children in 3 columns give (7 + 2) / 3 = 3 rows.
        return Math.Max(1, (shown + columns - 1) / columns);
    }
}
