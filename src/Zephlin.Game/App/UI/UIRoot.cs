/*
 * Loads views by class name and sorts them into four containers. Initialize must come before
 * LoadViewAsync or ReleaseView, because both use the assets loader that it stores. A loaded view
 * stays switched off until other code, such as UINavigator, activates it.
 */
using Zephlin.Scripts.Framework.Assets;

namespace Zephlin.Scripts.UI;

/// <summary>The four containers that hold every screen. It outlives scene loads.</summary>
public sealed class UIRoot : Widget
{
    private readonly Widget _hudContainer = [];
    private readonly Widget _screensContainer = [];
    private readonly Widget _popupsContainer = [];
    private readonly Widget _onTopContainer = [];
    private IAssetsLoader _assetsLoader = null!;

    public UIRoot()
    {
        // The containers are added from back to front, an order that differs from the enum's
        // numbers: the HUD comes first here although Screens is 0.
        Add(_hudContainer);
        Add(_screensContainer);
        Add(_popupsContainer);
        Add(_onTopContainer);
    }

    public void Initialize(IAssetsLoader assetsLoader)
    {
        _assetsLoader = assetsLoader;
        SetBackgroundBlur(false);
    }

    /// <summary>Builds the view whose asset key is its class name, and puts it in its container switched off.</summary>
    public async Task<T> LoadViewAsync<T>(UIRootContainerType? containerOverride, CancellationToken cancellation)
        where T : BaseScreenView
    {
        var key = typeof(T).Name;
        var template = await _assetsLoader.Load<Template<Widget>>(key, cancellation);
        // A missing template and a root widget of another class both end in this exception, so
        // callers never get a null view.
        if (template?.Create() is not T view)
            throw new InvalidOperationException($"Prefab '{key}' missing component {typeof(T).FullName}");

        // Switched off before it joins a container, so that it does not show up before it is
        // opened.
        view.SetActive(false);
        MoveViewToContainer(view, containerOverride ?? view.ContainerType);
        return view;
    }

    /// <summary>
    /// Uses the same key as LoadViewAsync, so T must be the class that was loaded, not a base
    /// class.
    /// </summary>
    public void ReleaseView<T>()
        where T : BaseScreenView => _assetsLoader.Release(typeof(T).Name);

    /// <summary>
    /// Sets one flag for the whole host. UINavigator recomputes it from the visible popups after
    /// its changes.
    /// </summary>
    public void SetBackgroundBlur(bool enabled) => Host.UI.BlursBackdrops = enabled;

    public void MoveViewToContainer(BaseScreenView? view, UIRootContainerType containerType)
    {
        if (view is not null)
            GetContainer(containerType).Add(view);
    }

    private Widget GetContainer(UIRootContainerType containerType) =>
        containerType switch
        {
            UIRootContainerType.Screens => _screensContainer,
            UIRootContainerType.HUD => _hudContainer,
            UIRootContainerType.Popups => _popupsContainer,
            UIRootContainerType.OnTop => _onTopContainer,
            _ => throw new ArgumentOutOfRangeException(nameof(containerType)),
        };
}
