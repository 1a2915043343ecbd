namespace Zephlin.Scripts.UI;

/// <summary>The registry of views by type, and the stack of those that are open.</summary>
public sealed class UINavigator(UIRoot uiRoot) : IDisposable
{
    private readonly Dictionary<Type, BaseScreenView> _screens = [];
    private readonly List<UIScreenStackEntry> _openedScreens = [];

    public void RegisterScreen<T>(T screen)
        where T : BaseScreenView
    {
        if (_screens.TryGetValue(typeof(T), out var registered))
        {
            if (registered == screen)
                return;

            RemoveFromStack(registered);
            Log.Warning(
                $"[UINavigator] Screen {typeof(T).Name} already registered with another instance. Replacing it."
            );
        }

        _screens[typeof(T)] = screen;
        screen.SetActive(false);
        RefreshBlur();
        Log.Info($"[UINavigator] Screen {typeof(T).Name} registered");
    }

    public void UnregisterScreen<T>()
        where T : BaseScreenView
    {
        if (!_screens.TryGetValue(typeof(T), out var screen))
            return;

        RemoveFromStack(screen);
        _screens.Remove(typeof(T));
        RefreshBlur();
        Log.Info($"[UINavigator] Screen {typeof(T).Name} unregistered");
    }

    public void OpenScreen<TScreen>(UIScreenOpenMode openMode)
        where TScreen : BaseScreenView => Open<TScreen>(openMode, prepare: null);

    public void OpenScreen<TScreen, TPayload>(TPayload payload, UIScreenOpenMode mode)
        where TScreen : BaseScreenView, IScreenWithPayload<TPayload> =>
        Open<TScreen>(mode, screen => screen.ApplyPayload(payload));

    public void CloseScreen<TScreen>()
        where TScreen : BaseScreenView
    {
        var screen = _screens.GetValueOrDefault(typeof(TScreen));
        if (_openedScreens.Find(entry => entry.Screen == screen) is not { } closed)
            return;

        var wasOnTop = closed == _openedScreens[^1];
        RemoveFromStack(closed.Screen);
        if (wasOnTop)
            closed.RestoreOnClose.ForEach(hidden => hidden.SetActive(true));

        RefreshBlur();
        Log.Info($"[UINavigator] Screen {typeof(TScreen).Name} closed!");
    }

    public void OpenRoute(IUIRoute? route) => route?.Open(this);

    public void Dispose()
    {
        CloseAll();
        _screens.Clear();
        RefreshBlur();
    }

    private void Open<TScreen>(UIScreenOpenMode mode, Action<TScreen>? prepare)
        where TScreen : BaseScreenView
    {
        if (_screens.GetValueOrDefault(typeof(TScreen)) is not TScreen screen)
        {
            Log.Error($"Screen {typeof(TScreen).Name} not registered!");
            return;
        }

        RemoveFromStack(screen);
        if (mode == UIScreenOpenMode.Single)
            CloseAll();
        var restoreOnClose = mode == UIScreenOpenMode.PushSingle ? HideAll() : [];

        prepare?.Invoke(screen);
        var entry = new UIScreenStackEntry(screen, restoreOnClose);
        _openedScreens.Add(entry);
        screen.BringToFront();
        screen.SetActive(true);

        // Being shown may have started a flow that failed and closed the screen already.
        if (!_openedScreens.Contains(entry))
            return;

        screen.NotifyOpened();
        RefreshBlur();
        Log.Info($"[UINavigator] Screen {typeof(TScreen).Name} opened! Mode:{mode}!");
    }

    // A closed screen is never restored, even if a pushed screen had hidden it before.
    private void RemoveFromStack(BaseScreenView screen)
    {
        screen.SetActive(false);
        _openedScreens.RemoveAll(entry => entry.Screen == screen);
        _openedScreens.ForEach(entry => entry.RestoreOnClose.Remove(screen));
        screen.NotifyClosed();
    }

    private void CloseAll()
    {
        foreach (var entry in _openedScreens.ToArray())
            RemoveFromStack(entry.Screen);
    }

    private List<BaseScreenView> HideAll()
    {
        var visible = _openedScreens.Select(entry => entry.Screen).Where(screen => screen.Visible).ToList();
        visible.ForEach(screen => screen.SetActive(false));
        return visible;
    }

    private void RefreshBlur() =>
        uiRoot.SetBackgroundBlur(
            _openedScreens.Exists(entry => entry.Screen is { Visible: true, ContainerType: UIRootContainerType.Popups })
        );

    /// <param name="RestoreOnClose">The screens that this one hid when it was pushed.</param>
    private sealed record UIScreenStackEntry(BaseScreenView Screen, List<BaseScreenView> RestoreOnClose);
}
