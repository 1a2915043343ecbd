/*
 * Draws a square picture of a stick whose pointer stands at Value. With an input handler set,
 * OnFrame reads the two named axes and hands them to SetValue; without one, the pointer stays
 * where a caller last put it. Paint draws the ground, ring and axis bars, and PaintOverChildren
 * adds the pointer, so child widgets lie between the two. Sizes are shares of the width of Bounds.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>One stick of a transmitter: a pointer that travels along two bars.</summary>
public sealed class InputAxesInfoView : BaseView
{
    // Shares of the picture's side.
    internal const float Travel = 0.3f;
    /// <summary>
    /// At full travel along one axis the pointer's edge is 0.3 + 0.075 = 0.375 of the side from the
    /// centre, inside the half that the picture has.
    /// </summary>
    internal const float PointerRadius = 0.075f;
    private const float BarWidth = 0.03f;

    private IInputHandler? _inputHandler;
    private string _xAxisName = "";
    private string _yAxisName = "";
    private Color _xAxisColor = Theme.Line;
    private Color _yAxisColor = Theme.Line;

    public InputAxesInfoView(float size) => this.Sized(size, size).Centered();

    /// <summary>Where the pointer is. Right and up are positive.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Centres the pointer and leaves it to <see cref="SetValue"/>.</summary>
    public void Initialize()
    {
        // Without a handler OnFrame leaves Value alone; otherwise it would overwrite what SetValue
        // stores.
        _inputHandler = null;
        Value = Vector2.Zero;
    }

    /// <summary>Makes the pointer follow two of the pilot's axes.</summary>
    public void Initialize(string xAxisName, string yAxisName, IInputHandler inputHandler)
    {
        _xAxisName = xAxisName;
        _yAxisName = yAxisName;
        _inputHandler = inputHandler;
        Value = Vector2.Zero;
    }

    public void SetValue(float x, float y) => Value = new Vector2(x, y).Clamped();

    public void SetAxisColors(Color xColor, Color yColor)
    {
        _xAxisColor = xColor;
        _yAxisColor = yColor;
    }

    protected override void OnFrame()
    {
        if (_inputHandler is not null)
            SetValue(_inputHandler.GetAxisValue(_xAxisName), _inputHandler.GetAxisValue(_yAxisName));
    }

    protected override void Paint(Painter painter)
    {
        var center = Bounds.Center;
        var side = Bounds.Width;
        var across = new Vector2(Travel * side, 0);
        // Screen y grows downwards, so up is negative: with a side of 360 it is (0, -108).
        var up = new Vector2(0, -Travel * side);
        painter.Fill(Bounds, Theme.Ground, side / 5);
        painter.Outline(Bounds, Theme.Line, side / 5);
        painter.Ring(center, Travel * side, Theme.Raised);
        painter.Line(center - across, center + across, _xAxisColor, BarWidth * side);
        painter.Line(center - up, center + up, _yAxisColor, BarWidth * side);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        var center = Bounds.Center;
        var side = Bounds.Width;
        // Y is negated for the screen: with a side of 360 and the centre at (180, 180), a Value of
        // (0.5, 1) lands at (234, 72).
        var pointer = center + new Vector2(Value.X, -Value.Y) * Travel * side;
        painter.Line(center, pointer, Theme.QuietText, 1.5f * BarWidth * side);
        painter.Disc(pointer, PointerRadius * side, Theme.Text);
        painter.Disc(pointer, PointerRadius * side * 0.45f, Theme.Accent);
    }
}
