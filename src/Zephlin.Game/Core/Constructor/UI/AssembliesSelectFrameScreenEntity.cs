using Zephlin.Scripts.Services;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Presents the catalog's frames, and starts a new assembly from the chosen one.</summary>
public sealed class AssembliesSelectFrameScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx,
    IDronePartsCatalog catalog,
    ISpriteIconsService icons
) : BaseUIEntity<AssembliesSelectFrameScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        var frames = catalog.GetAllByType<DroneFrameConfig>(Constants.PartTypesIds.FRAME);
        View.Initialize(
            new AssembliesSelectFrameScreenView.Context(
                frames,
                ContinueButtonCommand: this.Command<string>(Continue),
                ReturnButtonCommand: this.Command(Close)
            )
        );
        icons
            .LoadEachAsync(
                frames,
                frame => frame.IconId,
                (frame, sprite) => View.SetFrameIcon(frame.Id, sprite),
                View.Destroyed
            )
            .Forget(error => Log.Error($"Frame icons loading failed: {error}"));
    }

    // The constructor screen needs no payload: it fills itself when the new assembly becomes the edited one.
    private void Continue(string frameId)
    {
        constructorCtx.CreateAssemblyWithFrameIdCommand.Execute(frameId);
        Close();
        Navigator.OpenScreen<ConstructorScreenView>(UIScreenOpenMode.PushSingle);
    }
}
