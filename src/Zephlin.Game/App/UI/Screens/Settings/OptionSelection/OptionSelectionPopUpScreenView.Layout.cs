/*
 * Lays out the pop-up as a dialog with the back button and title in its header and a scrolling
 * list of options below.
 */
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class OptionSelectionPopUpScreenView
{
    private readonly Label _title = new("", Theme.Heading);
    private readonly MultipleSwitchView _options = MultipleSwitchView.List();
    private readonly Button _backButton = BackButton();

    private Widget Layout() => Dialog(new Row(Gap.Large) { _backButton, _title.Grow() }, ScrollView.Vertical(_options));
}
