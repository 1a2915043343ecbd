namespace Zephlin.Engine.UI;

/// <summary>Children from left to right.</summary>
/// <param name="align">The vertical alignment of children that have none of their own.</param>
public class Row(float gap = Gap.None, Align align = Align.Center) : LinearLayout(axis: 0, gap, align);
