namespace Zephlin.Engine.UI;

/// <summary>Takes the room left over in a row or a column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Weight = 1;
}
