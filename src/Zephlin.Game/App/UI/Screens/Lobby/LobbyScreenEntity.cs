using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the main menu, from which every other screen of the lobby is reached.</summary>
public sealed class LobbyScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx,
    IControllerConnectionService controllerConnection,
    GameHost host
) : BaseUIEntity<LobbyScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        controllerConnection.IsConnected.Subscribe(View.SetControllerConnected).AddTo(this);
        View.Initialize(
            new LobbyScreenView.Context(
                MissionsButtonCommand: Opens<MissionsLobbyScreenView>(UIScreenOpenMode.Single),
                ExitButtonCommand: this.Command(host.RequestQuit),
                ConstructorButtonCommand: Opens<AssembliesCollectionScreenView>(UIScreenOpenMode.PushSingle),
                ProfileDetailsCommand: Opens<ProfileDetailsScreenView>(UIScreenOpenMode.Overlay)
            ),
            constructorCtx
        );
    }

    private ReactiveCommand Opens<TScreen>(UIScreenOpenMode mode)
        where TScreen : BaseScreenView => this.Command(() => Navigator.OpenScreen<TScreen>(mode));
}
