namespace Zephlin.Engine.UI;

/// <summary>Children from top to bottom, each as wide as the column unless it says otherwise.</summary>
public class Column(float gap = Gap.None) : LinearLayout(axis: 1, gap, Align.Auto);
