/*
 * Holds the join and create forms in one dialog and passes their commands, errors and pending
 * state on. Initialize has to run before the tabs can send anything, and ResetForm brings both
 * back to their starting state. Errors go to the tab that is current, while pending applies to
 * both.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.UI.Elements;

namespace Zephlin.Scripts.UI;

/// <summary>The two ways into a group, as two tabs.</summary>
public sealed class GroupsJoinCreateScreenView : BaseScreenView
{
    /// <summary>
    /// These ids link the tab items to Initialize, Select and the choice made in SetError.
    /// </summary>
    public const string JOIN_TAB_ID = "Join";
    public const string CREATE_TAB_ID = "Create";

    // One height for both tabs, so that their buttons stay under the pointer.
    private const float TabsHeight = 760;

    private readonly JoinTabView _joinTabView = new();
    private readonly CreateTabView _createTabView = new();
    private readonly TabsView _tabsView;

    public GroupsJoinCreateScreenView()
        : base(UIRootContainerType.Popups)
    {
        _tabsView = new TabsView(
            new TabItemView(JOIN_TAB_ID, "Вступление", _joinTabView),
            new TabItemView(CREATE_TAB_ID, "Создание", _createTabView)
        );
        Add(
            FormDialog(
                new Label("Учебная группа", Theme.Heading),
                _tabsView.Sized(height: TabsHeight),
                GroupEditView.DialogWidth
            )
        );
    }

    public void Initialize(Context ctx, IGroupAppearanceCatalog catalog)
    {
        _joinTabView.Initialize(ctx.JoinCommand, ctx.CloseCommand);
        _createTabView.Initialize(ctx.CreateCommand, ctx.CloseCommand, catalog);
        _tabsView.Initialize(JOIN_TAB_ID);
        // Switching tabs clears both messages, so an old error is not met again on return.
        _tabsView.CurrentTabId.Subscribe(_ => ClearErrors()).AddTo(this);
    }

    public void ResetForm()
    {
        _joinTabView.ResetForm();
        _createTabView.ResetForm();
        // Unlocks the tab bar as well as both forms, before the join tab is selected.
        SetPending(false);
        _tabsView.Select(JOIN_TAB_ID);
    }

    public void SetError(string? message)
    {
        // Any current id other than the create tab's sends the message to the join tab.
        if (_tabsView.CurrentTabId.CurrentValue == CREATE_TAB_ID)
            _createTabView.SetError(message);
        else
            _joinTabView.SetError(message);
    }

    public void SetPending(bool pending)
    {
        // With the bar locked, the user cannot switch tabs while a request runs, so the answer's
        // error appears on the tab that sent it.
        _tabsView.Bar.Interactable = !pending;
        _joinTabView.SetPending(pending);
        _createTabView.SetPending(pending);
    }

    private void ClearErrors()
    {
        _joinTabView.SetError("");
        _createTabView.SetError("");
    }

    public readonly record struct Context(
        ReactiveCommand<CreateGroupRequestData> CreateCommand,
        ReactiveCommand<JoinGroupRequestData> JoinCommand,
        ReactiveCommand CloseCommand
    );
}
