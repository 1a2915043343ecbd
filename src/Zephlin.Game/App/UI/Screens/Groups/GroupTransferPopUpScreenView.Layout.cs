/*
 * Builds the dialog in which a curator hands the role to another participant. The scrolling option
 * list and the empty-state panel share one growing container, above a status line and the two
 * buttons. The fields declared here are driven by the other half of the class.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

public sealed partial class GroupTransferPopUpScreenView
{
    private readonly MultipleSwitchView _participants = MultipleSwitchView.List();
    /// <summary>
    /// Shown by ShowOptions when it gets no options, in the same place as the list.
    /// </summary>
    private readonly Widget _emptyStateContainer = Panels.Empty(Icons.Group, "Передать права некому.");
    private readonly FormStatusView _status = new("Вы останетесь в группе участником.");
    private readonly Button _backButton = Buttons.Plain("ОТМЕНА");
    private readonly Button _transferButton = Buttons.Danger("ПЕРЕДАТЬ");

    private Widget Layout() =>
        Dialog(
            "ПЕРЕДАЧА ПРАВ КУРАТОРА",
            new Column(Gap.Small)
            {
                new Widget { ScrollView.Vertical(_participants), _emptyStateContainer }.Grow(),
                _status,
                DialogButtons(_backButton, _transferButton),
            }
        );
}
