namespace Zephlin.Scripts.UI;

/// <summary>The registry of views by type, and the stack of those that are open.</summary>
public sealed class UINavigator(UIRoot uiRoot) : IDisposable
{
    // Room for more screens than are ever open at once. The HUD's screens open over the others and close in flight,
    // and neither allocates: the stack is searched with loops or lambdas that capture nothing, since one that captures
    // would allocate, and the log lines are written at registration. Opening one with a payload allocates, and so does
    // opening one alone or pushed.
    private const int StackCapacity = 16;

    private readonly Dictionary<Type, BaseScreenView> _screens = [];
    private readonly Dictionary<(Type Screen, UIScreenOpenMode Mode), string> _openedLines = [];
    private readonly Dictionary<Type, string> _closedLines = [];
    private readonly List<UIScreenStackEntry> _openedScreens = new(StackCapacity);
    private long _openings;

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
        foreach (var mode in Enum.GetValues<UIScreenOpenMode>())
            _openedLines[(typeof(T), mode)] = OpenedLine(typeof(T), mode);
        _closedLines[typeof(T)] = ClosedLine(typeof(T));
        screen.SetActive(false);

        // The HUD's screens open in flight.
        if (screen.ContainerType == UIRootContainerType.HUD)
            screen.Prepare();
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
        foreach (var mode in Enum.GetValues<UIScreenOpenMode>())
            _openedLines.Remove((typeof(T), mode));
        _closedLines.Remove(typeof(T));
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
        var index = 0;
        while (index < _openedScreens.Count && _openedScreens[index].Screen != screen)
            index++;
        if (index == _openedScreens.Count)
            return;

        var closed = _openedScreens[index];
        var wasOnTop = index == _openedScreens.Count - 1;
        RemoveFromStack(closed.Screen);
        if (wasOnTop)
            closed.RestoreOnClose?.ForEach(hidden => hidden.SetActive(true));

        RefreshBlur();
        Log.Info(_closedLines.TryGetValue(typeof(TScreen), out var line) ? line : ClosedLine(typeof(TScreen)));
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
        var restoreOnClose = mode == UIScreenOpenMode.PushSingle ? HideAll() : null;

        prepare?.Invoke(screen);
        var entry = new UIScreenStackEntry(screen, restoreOnClose, ++_openings);
        _openedScreens.Add(entry);
        screen.BringToFront();
        screen.SetActive(true);

        // Being shown may have started a flow that failed and closed the screen already.
        if (!_openedScreens.Contains(entry))
            return;

        screen.NotifyOpened();
        RefreshBlur();
        Log.Info(
            _openedLines.TryGetValue((typeof(TScreen), mode), out var line) ? line : OpenedLine(typeof(TScreen), mode)
        );
    }

    private static string OpenedLine(Type screen, UIScreenOpenMode mode) =>
        $"[UINavigator] Screen {screen.Name} opened! Mode:{mode}!";

    private static string ClosedLine(Type screen) => $"[UINavigator] Screen {screen.Name} closed!";

    // A closed screen is never restored, even if a pushed screen had hidden it before.
    private void RemoveFromStack(BaseScreenView screen)
    {
        screen.SetActive(false);
        for (var i = _openedScreens.Count - 1; i >= 0; i--)
        {
            if (_openedScreens[i].Screen == screen)
                _openedScreens.RemoveAt(i);
        }

        foreach (var entry in _openedScreens)
            entry.RestoreOnClose?.Remove(screen);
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
    /// <param name="Opening">Counts the openings, so that each entry differs from those before it.</param>
    private readonly record struct UIScreenStackEntry(
        BaseScreenView Screen,
        List<BaseScreenView>? RestoreOnClose,
        long Opening
    );
}
