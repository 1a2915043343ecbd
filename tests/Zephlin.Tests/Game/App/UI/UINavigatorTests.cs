/*
 * Tests how the navigator opens, hides, restores and closes screens, using bare views that each
 * hold one label with their own type name. The constructor puts a fresh root into an empty game
 * and registers three views with a navigator of its own. Tests then compare two things: Picture,
 * which is what can be seen now, and _notifications, which is the order in which views were told
 * that they opened or closed. The two can differ, since a hidden screen disappears from the
 * picture without being told.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Tests.Game.App.UI;

public sealed class UINavigatorTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<string> _notifications = [];
    private readonly UIRoot _root = new();
    private readonly UINavigator _navigator;

    public UINavigatorTests()
    {
        // The root has to be among the host's screens, or the labels would not turn up in the
        // game's texts.
        _game.Host.UI.Screens.Add(_root);
        _navigator = new UINavigator(_root);
        Register(new Hub());
        Register(new Editor());
        Register(new PopUp());

        // Opening is noted as "+Name" and closing as "-Name", so one list holds the order across
        // all the views.
        void Register<T>(T view)
            where T : BaseScreenView
        {
            view.Add(new Label(typeof(T).Name));
            view.Opened += () => _notifications.Add($"+{typeof(T).Name}");
            view.Closed += () => _notifications.Add($"-{typeof(T).Name}");
            _root.MoveViewToContainer(view, view.ContainerType);
            _navigator.RegisterScreen(view);
        }
    }

    /// <summary>
    /// Joins the visible labels and adds the blur, which is on while the pop-up is shown and off
    /// when the pushed editor hides it.
    /// </summary>
    private (string Shown, bool Blurred) Picture => (string.Join(' ', _game.Texts), _game.Host.UI.BlursBackdrops);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pushed_screen_hides_the_others_and_brings_them_back_without_notifying_them()
    {
        _navigator.OpenRoute(
            new CompositeUIRoute(
                new ScreenRoute<Hub>(UIScreenOpenMode.Single),
                new ScreenRoute<PopUp>(UIScreenOpenMode.Overlay)
            )
        );
        Assert.Equal(("Hub PopUp", true), Picture);

        _navigator.OpenScreen<Editor>(UIScreenOpenMode.PushSingle);
        Assert.Equal(("Editor", false), Picture);

        _navigator.CloseScreen<Editor>();
        Assert.Equal(("Hub PopUp", true), Picture);
        // Hub and PopUp left the picture and came back, yet each has a single "+" and no "-".
        Assert.Equal(["+Hub", "+PopUp", "+Editor", "-Editor"], _notifications);
    }

    [Fact]
    public void A_pushed_screen_closed_from_under_another_restores_nothing_and_a_single_one_closes_all()
    {
        _navigator.OpenScreen<Hub>(UIScreenOpenMode.Single);
        _navigator.OpenScreen<Editor>(UIScreenOpenMode.PushSingle);
        _navigator.OpenScreen<PopUp>(UIScreenOpenMode.Overlay);
        // The editor is closed while the pop-up lies over it, so Hub is not brought back: only the
        // pop-up remains visible.
        _navigator.CloseScreen<Editor>();
        Assert.Equal(("PopUp", true), Picture);

        // Hub is still open though hidden. Opening the pop-up again closes and reopens it, and the
        // single screen then closes Hub as well as the pop-up before it opens.
        _notifications.Clear();
        _navigator.OpenScreen<PopUp>(UIScreenOpenMode.Overlay);
        _navigator.OpenScreen<Editor>(UIScreenOpenMode.Single);
        Assert.Equal(["-PopUp", "+PopUp", "-Hub", "-PopUp", "+Editor"], _notifications);
    }

    [Fact]
    public void An_unregistered_screen_is_neither_restored_nor_opened()
    {
        _game.ExpectError("Screen Hub not registered!");
        _navigator.OpenScreen<Hub>(UIScreenOpenMode.Single);
        _navigator.OpenScreen<Editor>(UIScreenOpenMode.PushSingle);

        // Hub is unregistered while the editor hides it. Closing the editor must not restore it,
        // and opening it by type only logs the expected error.
        _navigator.UnregisterScreen<Hub>();
        _navigator.CloseScreen<Editor>();
        _navigator.OpenScreen<Hub>(UIScreenOpenMode.Single);

        Assert.Equal(("", false), Picture);
    }

    [Fact]
    public void A_screen_of_the_hud_opens_and_closes_again_without_allocating()
    {
        // This view is registered by hand, because the handlers added by Register build a string
        // at each call and would allocate.
        var hud = new Hud { new Label("Hud") };
        _root.MoveViewToContainer(hud, hud.ContainerType);
        _navigator.RegisterScreen(hud);
        void OpenAndClose()
        {
            _navigator.OpenScreen<Hud>(UIScreenOpenMode.Overlay);
            _navigator.CloseScreen<Hud>();
        }

        // The first round takes the one-time costs, such as compiling the methods, so that the
        // second measures only the repeated work.
        OpenAndClose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        OpenAndClose();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Both rounds must have reached the log, which shows that the second one really closed the
        // screen and that its logging is included in the zero.
        Assert.Equal(2, _game.Log.Lines.Count(line => line.EndsWith("[UINavigator] Screen Hud closed!")));
    }

    private sealed class Hud() : BaseScreenView(UIRootContainerType.HUD);

    private sealed class Hub() : BaseScreenView(UIRootContainerType.Screens);

    private sealed class Editor() : BaseScreenView(UIRootContainerType.Screens);

    private sealed class PopUp() : BaseScreenView(UIRootContainerType.Popups);
}
