/*
 * Binds the main menu to what drives it. Initialize ties each button to a command of the context
 * and follows the current assembly's name, while the setters take the group name, the availability
 * of groups and the controller state from LobbyScreenEntity. The view decides nothing about when a
 * button applies.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.UI;

/// <summary>The main menu beside the pilot's own drone.</summary>
public sealed partial class LobbyScreenView : BaseScreenView
{
    public LobbyScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout());

    public void Initialize(Context ctx, ConstructorContext constructorCtx)
    {
        OnClick(_missionsButton, ctx.MissionsButtonCommand);
        OnClick(_groupsButton, ctx.GroupsButtonCommand);
        OnClick(_settingsButton, ctx.SettingsButtonCommand);
        OnClick(_exitButton, ctx.ExitButtonCommand);
        OnClick(_constructorButton, ctx.ConstructorButtonCommand);
        OnClick(_profileDetailsButton, ctx.ProfileDetailsCommand);
        // Each new value rewrites the name by the drone; a missing assembly or display name goes
        // through OrDash.
        constructorCtx
            .Watch(constructorCtx.CurrentAssemblyId)
            .Subscribe(assembly => _assemblyNameText.Text = (assembly?.DisplayName).OrDash())
            .AddTo(this);
    }

    public void SetGroupButtonText(string? groupName) => _groupButtonText.Text = groupName.OrDash();

    /// <summary>
    /// Changes visibility alone; LobbyScreenEntity checks availability again when the button is
    /// clicked.
    /// </summary>
    public void SetGroupsAvailable(bool available) => _groupsButton.Visible = available;

    public void SetControllerConnected(bool connected) => _controllerConnectionStatus.SetState(connected);

    public readonly record struct Context(
        ReactiveCommand MissionsButtonCommand,
        ReactiveCommand GroupsButtonCommand,
        ReactiveCommand SettingsButtonCommand,
        ReactiveCommand ExitButtonCommand,
        ReactiveCommand ConstructorButtonCommand,
        ReactiveCommand ProfileDetailsCommand
    );
}
