/*
 * Ties an option's value to its button: a click executes the given command with the value, and
 * subclasses decide how the name and the selection look.
 */
namespace Zephlin.Scripts.Framework.UI;

/// <summary>One option of a <see cref="MultipleSwitchView"/>.</summary>
public abstract class MultipleSwitchItemViewBase : BaseView
{
    public int Value { get; set; }

    public abstract Button SelectButton { get; }

    public void Initialize(int value, string displayName, ReactiveCommand<int> selectCommand)
    {
        Value = value;
        SetDisplayName(displayName);
        SetSelected(false);
        // Value is read at the click, so a later change to it counts.
        OnClick(SelectButton, () => selectCommand.Execute(Value));
    }

    public abstract void SetDisplayName(string displayName);

    public abstract void SetSelected(bool selected);

    public void SetInteractable(bool interactable) => SelectButton.Interactable = interactable;
}
