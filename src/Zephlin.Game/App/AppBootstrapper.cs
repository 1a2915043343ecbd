/*
 * Boots the application in one asynchronous run, bound to the component's own lifetime. It puts
 * the UI root on the canvas, loads the curtain through it and shows it, then hands both and the
 * asset loader to the AppLifetimeScope. A missing root or scope is logged and ends the boot there.
 */
using Zephlin.Scripts.Framework.Assets;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts;

/// <summary>The boot scene's first act: brings up the asset loader, the UI root and the curtain, then the root scope.</summary>
public sealed class AppBootstrapper(AppLifetimeScope? appLifetimeScope = null) : Component, IStartable
{
    public const string UI_ROOT_KEY = "UIRoot";
    public const string LOADING_CURTAIN_KEY = nameof(LoadingCurtainView);

    public void Start() => BootAsync(Destroyed).Forget();

    private async Task BootAsync(CancellationToken cancellation)
    {
        var assetsLoader = new KeyedAssetsLoader(Host.Assets);
        var template = await assetsLoader.Load<Template<Widget>>(UI_ROOT_KEY, cancellation);
        if (template?.Create() is not UIRoot uiRoot)
        {
            Log.Error("Prefab 'UIRoot' missing UIRoot component");
            return;
        }

        Host.UI.Screens.Add(uiRoot);
        uiRoot.Initialize(assetsLoader);
        var curtain = await uiRoot.LoadViewAsync<LoadingCurtainView>(UIRootContainerType.OnTop, cancellation);
        curtain.Show();

        // A scope passed to the constructor wins; otherwise the world is searched.
        if ((appLifetimeScope ?? Host.World.Find<AppLifetimeScope>()) is not { } scope)
        {
            Log.Error("AppLifetimeScope not found in Boot scene");
            return;
        }

        // Has to come before Build, whose Configure registers these three objects.
        scope.InitializeBootstrap(uiRoot, curtain, assetsLoader);
        scope.Build();
    }
}
