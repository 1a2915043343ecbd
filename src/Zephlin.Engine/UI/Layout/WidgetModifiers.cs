/*
 * Adds chainable setters to every widget type. The other modifiers all end in With, which applies
 * a change to the widget and returns the same instance, not a copy. Because the result keeps the
 * type T, a chain can go on with members of the concrete class or be assigned to it.
 */
namespace Zephlin.Engine.UI;

/// <summary>Sets a widget's properties in the middle of a layout expression.</summary>
public static class WidgetModifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float? width = null, float? height = null) =>
            widget.With(w =>
            {
                // An omitted dimension keeps its present value, so width and height can be set in
                // separate calls.
                w.Width = width ?? w.Width;
                w.Height = height ?? w.Height;
            });

        // Sets both minimums at once, unlike Sized: AtLeast(height: 50) also puts the minimum
        // width back to 0.
        public T AtLeast(float width = 0, float height = 0) => widget.With(w => w.MinSize = new Vector2(width, height));

        // An omitted limit becomes infinite, which lifts one set by an earlier call.
        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.With(w => w.MaxSize = new Vector2(width, height));

        public T Proportioned(float aspectRatio) => widget.With(w => w.AspectRatio = aspectRatio);

        public T Padded(Insets padding) => widget.With(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Spaced(Insets margin) => widget.With(w => w.Margin = margin);

        /// <summary>Takes a share of the room left over in its row or column, and gives way first when room is short.</summary>
        public T Grow() => widget.With(w => w.Weight = 1);

        public T Aligned(Align x = Align.Auto, Align y = Align.Auto) =>
            widget.With(w =>
            {
                // Both axes are written, so an omitted one returns to Auto: Centered followed by
                // Aligned(x: Align.End) loses its vertical centring.
                w.AlignX = x;
                w.AlignY = y;
            });

        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        public T Filled(Color background, float cornerRadius = Theme.Corner) =>
            widget.With(w =>
            {
                w.Background = background;
                w.CornerRadius = cornerRadius;
            });

        public T Colored(Color foreground) => widget.With(w => w.Foreground = foreground);

        public T Quiet() => widget.Colored(Theme.QuietText);

        public T Clipped() => widget.With(w => w.ClipsChildren = true);

        public T Hidden() => widget.With(w => w.Visible = false);

        public T Modal() => widget.With(w => w.IsModal = true);

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
