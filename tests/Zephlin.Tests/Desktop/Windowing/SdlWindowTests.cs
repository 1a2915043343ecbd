/*
 * Feeds made-up SDL events to a game with a real SDL window and checks what its input makes of
 * them. Push only queues an event; nothing reaches Host.Input until Frames runs, so each check
 * comes after a call to it. How many taps wait in the queue at that time matters to the second
 * test.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Zephlin.Tests.Desktop.Windowing;

[Collection<DesktopCollection>]
public sealed class SdlWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty(new DriverOptions { UsesSdl = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_key_goes_by_its_place_whatever_the_layout_and_is_released_with_the_focus()
    {
        Push(
            new()
            {
                key = new()
                {
                    type = SDL_EVENT_KEY_DOWN,
                    down = true,
                    scancode = SDL_Scancode.SDL_SCANCODE_W,
                    key = (SDL_Keycode)'ц',
                },
            }
        );
        // The key code is a Cyrillic letter while the scancode is W, so this holds only if input
        // goes by scancode.
        Assert.True(_game.Frames().Host.Input.IsHeld(Key.W));

        // No key-up event is sent: losing the focus has to release the key alone.
        Push(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.False(_game.Frames().Host.Input.IsHeld(Key.W));
    }

    [Fact]
    public void A_tap_that_the_window_manager_replays_counts_once_and_a_double_click_twice()
    {
        var presses = 0;
        _game.Host.Input.PointerChanged += pointer => presses += pointer.Phase == PointerPhase.Down ? 1 : 0;

        Tap();
        Tap();
        // Both taps are queued before any frame runs and are alike, so they count as one. The
        // later tap comes after frames have passed and counts anew.
        _game.Frames(4);
        Assert.Equal(1, presses);

        Tap();
        _game.Frames();
        Assert.Equal(2, presses);
    }

    private static void Tap()
    {
        Push(
            new()
            {
                button = new()
                {
                    type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = 1,
                    down = true,
                    x = 50,
                    y = 60,
                },
            }
        );
        Push(
            new()
            {
                button = new()
                {
                    type = SDL_EVENT_MOUSE_BUTTON_UP,
                    button = 1,
                    x = 50,
                    y = 60,
                },
            }
        );
    }

    private static unsafe void Push(SDL_Event sdlEvent) => SDL3.SDL_PushEvent(&sdlEvent);
}
