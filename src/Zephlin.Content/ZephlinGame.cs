using Zephlin.Scripts;

namespace Zephlin.Content;

/// <summary>Starts the game on a host whose assets are <see cref="GameAssets"/>.</summary>
public static class ZephlinGame
{
    /// <summary>Loads the boot scene; the game then runs with the host's frames.</summary>
    public static void Start(GameHost host, AppSettings settings)
    {
        var boot = new SceneObject("Boot");
        var scope = boot.AddChild(nameof(AppLifetimeScope))
            .Add(new AppLifetimeScope(GameAssets.LobbySceneKey, settings));
        boot.AddChild(nameof(AppBootstrapper)).Add(new AppBootstrapper(scope));

        host.Input.MouseActsAsFinger = settings.ShowTouchSticks;
        using var entered = host.Enter();
        host.World.AddScene(boot);
    }
}
