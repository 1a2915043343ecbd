/*
 * Connects the option pop-up to its two ways out: choosing an option, which reports the value and
 * closes, and going back, which closes without reporting.
 */
namespace Zephlin.Scripts.UI;

/// <summary>Presents the pop-up in which a setting's value is picked from a list.</summary>
public sealed class OptionSelectionPopUpScreenEntity(UIRoot root, UINavigator navigator)
    : BaseUIEntity<OptionSelectionPopUpScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new OptionSelectionPopUpScreenView.Context(
                OptionSelected: this.Command<OptionSelectionPopUpResult>(Choose),
                BackCommand: this.Command(Close)
            )
        );
    }

    private void Choose(OptionSelectionPopUpResult result)
    {
        // The callback comes from the payload inside the result, so this presenter keeps no state
        // between openings.
        result.Payload.OnSelected?.Invoke(result.Value);
        Close();
    }
}
