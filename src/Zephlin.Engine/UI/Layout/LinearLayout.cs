/*
 * Stacks its visible children along the axis with index 0 or 1, for measuring and placing alike.
 * Walk first gets the room per unit of weight from ShareOfLeftover, then hands weighted children
 * their share and the others what is still unused.
 */
namespace Zephlin.Engine.UI;

/// <summary>Lines its children up along one axis. Those with a weight share what the others leave.</summary>
public abstract class LinearLayout(int axis, float gap, Align autoY) : Widget
{
    protected override Vector2 MeasureContent(Vector2 available) => Walk(new Rect(default, available), place: false);

    protected override void PlaceContent(Rect area) => Walk(area, place: true);

    private Vector2 Walk(Rect area, bool place)
    {
        var share = ShareOfLeftover(area.Size);
        var (used, across) = (0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;

            var room = child.Weight > 0 ? share * child.Weight : MathF.Max(0, area.Size[axis] - used);
            var size = child.Measure(area.Size.WithElement(axis, room));
            // While measuring, a weighted child counts with the length it asks for; placing makes
            // it fill its whole share.
            var length = place && child.Weight > 0 ? room : size[axis];
            if (place)
            {
                var position = area.Position.WithElement(axis, area.Position[axis] + used);
                child.Place(new Rect(position, area.Size.WithElement(axis, length)), autoY);
            }

            used += length + gap;
            across = MathF.Max(across, size[1 - axis]);
        }

        return new Vector2(across).WithElement(axis, MathF.Max(0, used - gap));
    }

    private float ShareOfLeftover(Vector2 room)
    {
        // Starting at minus one gap cancels the gap counted before the first child. In a room of
        // 300 with a gap of 10, a fixed child of 90 and weights of 1 and 2, taken is 110 and a
        // share is 190 / 3.
        var (taken, weights) = (-gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Visible: true } child)
                continue;

            weights += child.Weight;
            taken += gap + (child.Weight > 0 ? 0 : child.Measure(room)[axis]);
        }

        return weights > 0 ? MathF.Max(0, room[axis] - taken) / weights : 0;
    }
}
