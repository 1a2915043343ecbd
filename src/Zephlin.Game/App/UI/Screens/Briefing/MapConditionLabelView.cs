/*
 * A button that carries a preset id and passes it to the command shared by its group. It does not
 * mark itself on a click: the group decides and calls SetSelected.
 */
namespace Zephlin.Scripts.UI;

/// <summary>One strength of a condition.</summary>
public sealed class MapConditionLabelView : BaseView
{
    private readonly Label _displayName = new Label("", Theme.SmallStrong)
        .Wrapped(maxLines: 2)
        .TextAligned(Align.Center);
    private readonly Button _selectButton;

    public MapConditionLabelView() =>
        Add(
            _selectButton = new Button(ButtonStyle.Plain) { _displayName }
                .Sized(height: Theme.ControlHeight)
                .Padded(Gap.Small, 0)
        );

    public string PresetId { get; private set; } = "";

    public void Initialize(
        string? presetId,
        string displayName,
        bool interactable,
        ReactiveCommand<string> selectCommand
    )
    {
        PresetId = presetId ?? "";
        _displayName.Text = displayName;
        _selectButton.Interactable = interactable;
        OnClick(_selectButton, () => selectCommand.Execute(PresetId));
    }

    /// <summary>
    /// Call after Initialize, since the result depends on whether the button is interactable. A
    /// selected, disabled button gets the reciprocal of Theme.DisabledOpacity, so 0.5 would give 2;
    /// in all other cases the value is 1.
    /// </summary>
    public void SetSelected(bool selected)
    {
        _selectButton.IsSelected = selected;

        // A mission's own condition cannot be changed, but must still be easy to read.
        _selectButton.Opacity = selected && !_selectButton.Interactable ? 1 / Theme.DisabledOpacity : 1;
    }
}
