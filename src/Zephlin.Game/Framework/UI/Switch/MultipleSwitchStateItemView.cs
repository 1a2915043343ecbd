/*
 * Lays out an option as a button that holds two icons and a label. SetSelected swaps the icons,
 * and the base class's Initialize calls it with false, so a new line starts unticked.
 */
namespace Zephlin.Scripts.Framework.UI;

/// <summary>An option as a line of a list, with a tick when it is chosen.</summary>
public sealed class MultipleSwitchStateItemView : MultipleSwitchItemViewBase
{
    /// <summary>
    /// Both icons are shared by all lines, while each line has its own images made from them.
    /// </summary>
    private static readonly Icon Unticked = new("M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0");
    private static readonly Icon Ticked = new("M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0M8.5 12.2l2.5 2.5 4.5-5");

    private readonly Label _displayName = new();
    private readonly Image _normalState = new Image(Unticked).Quiet();
    private readonly Image _selectedState = new Image(Ticked).Colored(Theme.Accent);

    public MultipleSwitchStateItemView()
    {
        // SelectButton exists by now, since property initializers run before the constructor's
        // body.
        SelectButton.Add(new Row(Gap.Medium) { _normalState, _selectedState, _displayName.Grow() });
        Add(SelectButton.Sized(height: Theme.ControlHeight).Padded(Gap.Large, 0));
    }

    public override Button SelectButton { get; } = new(ButtonStyle.Plain);

    public override void SetDisplayName(string displayName) => _displayName.Text = displayName;

    public override void SetSelected(bool selected)
    {
        _normalState.Visible = !selected;
        _selectedState.Visible = selected;
        SelectButton.IsSelected = selected;
    }
}
