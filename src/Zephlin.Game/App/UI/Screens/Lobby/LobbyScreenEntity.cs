/*
 * Connects the main menu to the state of the session. OnViewCreated turns the menu buttons into
 * commands, and pushes controller, sign-in and group changes into the view through subscriptions
 * tied to this entity. AreGroupsAvailable governs the group button twice: when sign-in state
 * changes, to show or hide it, and again at the click.
 */
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Groups;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the main menu, from which every other screen of the lobby is reached.</summary>
public sealed class LobbyScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx,
    IControllerConnectionService controllerConnection,
    VestroApiClient apiClient,
    AuthContext authContext,
    GroupsContext groups,
    GameHost host
) : BaseUIEntity<LobbyScreenView>(root, navigator)
{
    /// <summary>
    /// Needs an enabled client with a token, a signed-in user and a server profile; if one is
    /// lacking, the result is false.
    /// </summary>
    public bool AreGroupsAvailable =>
        apiClient is { IsEnabled: true, HasAuthenticationToken: true }
        && authContext is { IsAuthenticated.Value: true, ServerProfile.Value: not null };

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        controllerConnection.IsConnected.Subscribe(View.SetControllerConnected).AddTo(this);
        View.Initialize(
            new LobbyScreenView.Context(
                MissionsButtonCommand: Opens<MissionsLobbyScreenView>(UIScreenOpenMode.Single),
                GroupsButtonCommand: this.Command(OpenGroups),
                SettingsButtonCommand: Opens<SettingsScreenView>(UIScreenOpenMode.Overlay),
                ExitButtonCommand: this.Command(host.RequestQuit),
                ConstructorButtonCommand: Opens<AssembliesCollectionScreenView>(UIScreenOpenMode.PushSingle),
                ProfileDetailsCommand: Opens<ProfileDetailsScreenView>(UIScreenOpenMode.Overlay)
            ),
            constructorCtx
        );
        // The two values are ignored: a change of either just triggers a fresh read of
        // AreGroupsAvailable, which also looks at the client's flags.
        authContext
            .IsAuthenticated.CombineLatest(authContext.ServerProfile, (_, _) => AreGroupsAvailable)
            .Subscribe(View.SetGroupsAvailable)
            .AddTo(this);
        // Prepend sends one value on subscribing, so the button gets its text at once and not at
        // the first group change.
        groups
            .Groups.Changed.Prepend(Unit.Default)
            .Subscribe(_ => View.SetGroupButtonText(groups.UserGroup?.Name))
            .AddTo(this);
    }

    /// <summary>
    /// Checks again because availability may have ended since the button was shown; the click then
    /// does nothing.
    /// </summary>
    private void OpenGroups()
    {
        if (AreGroupsAvailable)
            Navigator.OpenScreen<GroupsLobbyScreenView>(UIScreenOpenMode.Single);
    }

    /// <summary>
    /// No payload is passed here, so the mission list opened this way has NoGroup as its
    /// ChallengeGroupId and comes up as the usual list.
    /// </summary>
    private ReactiveCommand Opens<TScreen>(UIScreenOpenMode mode)
        where TScreen : BaseScreenView => this.Command(() => Navigator.OpenScreen<TScreen>(mode));
}
