/*
 * Draws one goal as a mark and a wrapped description; the two UpdateLabel overloads choose the
 * mark and its colour, and Show applies them.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>One objective in a list: still to do, met or missed.</summary>
public sealed class GoalLabelView : BaseView
{
    private readonly Image _mark = new();
    private readonly Label _goalDescription = new Label().Wrapped();

    public GoalLabelView() =>
        Add(
            new Row(Gap.Medium) { _mark, _goalDescription.Grow() }
                .Filled(Theme.Raised)
                .Padded(Gap.Medium)
        );

    /// <summary>
    /// For a goal without a result yet.
    /// </summary>
    public void UpdateLabel(string description) => Show(description, Icons.Target, Theme.QuietText);

    /// <summary>
    /// False means missed, not still open, so an unfinished goal belongs to the overload without a
    /// result.
    /// </summary>
    public void UpdateLabel(string description, bool success) =>
        Show(description, success ? Icons.Check : Icons.Close, success ? Theme.Success : Theme.Danger);

    private void Show(string description, Icon mark, Color color)
    {
        _goalDescription.Text = description;
        _mark.Sprite = mark;
        _mark.Foreground = color;
    }
}
