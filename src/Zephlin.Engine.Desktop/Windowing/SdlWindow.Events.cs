/*
 * Drains SDL's queue and turns its events into InputSystem calls or window state. PumpEvents gives
 * each event to Post first and to EventReceived second, so subscribers find Size and
 * IsCloseRequested already up to date; Pumped follows once the queue is empty. Left-button events
 * pass through PostButton, which uses the pump count to drop replayed presses, and touches through
 * PostFinger, which keeps a slot in _fingers for as long as a finger is down.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Windowing;

// Turns SDL's events into the engine's.
public sealed unsafe partial class SdlWindow
{
    // The place in this list is the finger's pointer id.
    private readonly List<SDL_FingerID?> _fingers = [];
    private long _pumps;
    private (long Pump, Vector2 Position) _lastRelease;

    /// <summary>Raised for every event, for the devices that share SDL's queue with the window.</summary>
    public event SdlEventHandler? EventReceived;

    /// <summary>Raised once a frame, when the queue is empty.</summary>
    public event Action<InputSystem>? Pumped;

    /// <summary>
    /// Nothing sets it back to false, so one request ends the main loop after the current frame.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool HasTouchScreen { get; private set; }

    public void PumpEvents(InputSystem input)
    {
        _pumps++;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Post(next, input);
            EventReceived?.Invoke(next, input);
        }

        Pumped?.Invoke(input);
    }

    private void Post(in SDL_Event e, InputSystem input)
    {
        // What matches no case, such as a right click or a scancode outside Key, posts nothing
        // here but still reaches EventReceived.
        switch (e.Type)
        {
            // SDL's scancodes are USB usage ids too.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Enum.IsDefined((Key)e.key.scancode):
                input.PostKey((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PostPointer(Mouse(PointerPhase.Move, e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                PostButton(Mouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y), input);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PostPointer(Mouse(PointerPhase.Cancel, 0, 0));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL counts y as positive away from the user, so one notch up posts -1 and one
                // notch right posts 1.
                input.PostScroll(e.wheel.x - e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PostFinger(e.tfinger, PointerPhase.Down, input);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PostFinger(e.tfinger, PointerPhase.Move, input);
                break;
            case SDL_EVENT_FINGER_UP:
                PostFinger(e.tfinger, PointerPhase.Up, input);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                PostFinger(e.tfinger, PointerPhase.Cancel, input);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PostFocusLost();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units; at a density of 2, (100, 50) becomes pixel (200, 100),
    /// the unit of Size.
    /// </summary>
    private PointerEvent Mouse(PointerPhase phase, float x, float y) =>
        new(PointerEvent.MouseId, phase, new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    // Under an X11 window manager that grabs the button and replays it, a quick tap arrives twice. No hand presses
    // again within a frame of letting go.
    private void PostButton(PointerEvent button, InputSystem input)
    {
        // After a release in pump 7, a press on the same spot is dropped in pumps 7 and 8 and
        // accepted from pump 9.
        if (button.Phase == PointerPhase.Up)
            _lastRelease = (_pumps, button.Position);
        else if (_pumps - _lastRelease.Pump <= 1 && button.Position == _lastRelease.Position)
            return;

        input.PostPointer(button);
    }

    private void PostFinger(in SDL_TouchFingerEvent finger, PointerPhase phase, InputSystem input)
    {
        if (!IsTouchScreen(finger.touchID))
            return;

        HasTouchScreen = true;
        // A move, lift or cancel of a finger that holds no slot gives -1 and is ignored.
        var id = phase == PointerPhase.Down ? FreeFingerId() : _fingers.IndexOf(finger.fingerID);
        if (id < 0)
            return;

        // Lifting or cancelling empties the slot without removing it, because removal would shift
        // the ids of fingers still down.
        _fingers[id] = phase is PointerPhase.Down or PointerPhase.Move ? finger.fingerID : null;
        // Finger coordinates are shares of the window: 0.5 across a width of 1280 is pixel 640.
        input.PostPointer(new PointerEvent(id, phase, new Vector2(finger.x * Size.Width, finger.y * Size.Height)));
    }

    /// <summary>
    /// Returns the lowest empty slot, growing the list only when all are taken, so the result is
    /// never negative.
    /// </summary>
    private int FreeFingerId()
    {
        if (!_fingers.Contains(null))
            _fingers.Add(null);
        return _fingers.IndexOf(null);
    }

    private void FindTouchScreen()
    {
        int count;
        var devices = SDL_GetTouchDevices(&count);
        for (var i = 0; devices is not null && i < count; i++)
            HasTouchScreen |= IsTouchScreen(devices[i]);
        // The array belongs to the caller; freeing null does nothing.
        SDL_free(devices);
    }

    // A touchpad reports fingers as well, but it moves the mouse.
    private static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
}
