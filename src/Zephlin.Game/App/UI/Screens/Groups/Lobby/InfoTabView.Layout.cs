/*
 * Arranges the info tab as two cards side by side: the group's identity with the buttons for the
 * pilot's role, and the member list. The curator's id, password and buttons share one container,
 * so ApplyState can switch them with a single flag, while the leave button stands outside it for
 * members. Layout adds to that container and reads _roleView, so it runs once, after _roleView is
 * assigned.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.UI.Elements;

namespace Zephlin.Scripts.UI;

public sealed partial class InfoTabView
{
    private readonly GroupIconView _groupIconView = new(diameter: 160);
    private readonly Label _nameText = new Label("", Theme.Heading).Wrapped(maxLines: 2).TextAligned(Align.Center);
    private readonly NameValueParameterLabelView _idText = new();
    private readonly NameValueParameterLabelView _passwordText = new();
    private readonly ParticipantsListView _participantsListView = new();
    private readonly Button _memberLeaveButton = Buttons.Danger("Выйти из группы", Icons.Exit);
    private readonly Button _curatorEditButton = Buttons.Plain("Редактировать", Icons.Edit);
    private readonly Button _curatorTransferButton = Buttons.Plain("Передать права", Icons.Profile);
    private readonly Button _curatorRemoveButton = Buttons.Danger("Удалить группу", Icons.Trash);
    private readonly Widget _curatorControls = [];
    private readonly BaseParticipantView _roleView;

    /// <summary>
    /// Supplies one badge for each of the two roles; ApplyState passes the current state to
    /// SetState to pick between them.
    /// </summary>
    private static BaseParticipantView RoleView() =>
        new(
            forMember: Panels.Badge("Вы участник", Theme.Success),
            forCurator: Panels.Badge("Вы куратор", Theme.Accent)
        );

    private Widget Layout()
    {
        _curatorControls.Add(
            new Column(Gap.Small)
            {
                _idText,
                new Divider(),
                _passwordText.Spaced(new Insets(0, 0, 0, Gap.Medium)),
                _curatorEditButton,
                _curatorTransferButton,
                _curatorRemoveButton,
            }
        );
        var identity = new Column(Gap.Medium) { _groupIconView, _nameText, _roleView.Aligned(Align.Center) };
        // Only the identity block is set to grow, so it takes the spare height and the controls
        // below keep their own.
        var card = new Column(Gap.Large)
        {
            identity.Aligned(y: Align.Center).Grow(),
            _curatorControls,
            _memberLeaveButton,
        };
        return new Row(Gap.Large, Align.Fill) { Panels.Card(card).Grow(), Panels.Card(_participantsListView).Grow() };
    }
}
