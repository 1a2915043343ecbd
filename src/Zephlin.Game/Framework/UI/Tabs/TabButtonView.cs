namespace Zephlin.Scripts.Framework.UI;

/// <summary>A tab's caption, underlined while the tab is selected.</summary>
public sealed class TabButtonView : BaseView
{
    private readonly Button _button;
    private readonly Widget _selectedState = new Widget().Sized(height: Gap.Tiny).Filled(Theme.Accent, Gap.Tiny / 2);
    private string? _id;

    public TabButtonView(string caption)
    {
        Add(_button = Buttons.Quiet(caption));
        Add(_selectedState.Aligned(y: Align.End));
    }

    /// <summary>The first call wires the button; later ones only replace the id.</summary>
    public void Initialize(string id, ReactiveCommand<string> selectCommand)
    {
        if (_id is null)
        {
            OnClick(_button, () => selectCommand.Execute(_id!));
            SetSelected(false);
        }

        _id = id;
    }

    public void SetSelected(bool selected)
    {
        _selectedState.Visible = selected;
        _button.Foreground = selected ? Theme.Text : Theme.QuietText;
    }

    public void SetInteractable(bool interactable) => _button.Interactable = interactable;
}
