using SDL;
using Zephlin.Engine.Desktop.Windowing;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Controllers;

/// <summary>Hands the engine every gamepad, joystick and radio as it is plugged in, for as long as it stays.</summary>
public sealed class SdlControllers : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, SdlController> _controllers = [];
    private readonly SdlWindow _window;
    private readonly bool _isInitialized;

    public SdlControllers(SdlWindow window, ILogSink log)
    {
        _window = window;

        // Without this a window that loses the focus in flight would see its sticks freeze.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _isInitialized = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (!_isInitialized)
            log.Write(LogLevel.Warning, $"[Controllers] No controller can be used: {SDL_GetError()}");

        window.EventReceived += OnEvent;
        window.Pumped += OnPumped;
    }

    public void Dispose()
    {
        _window.EventReceived -= OnEvent;
        _window.Pumped -= OnPumped;
        foreach (var controller in _controllers.Values)
            controller.Dispose();
        _controllers.Clear();
        if (_isInitialized)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    // Buttons are followed by their events as well as polled, so that a tap between two frames is not lost.
    private void OnEvent(in SDL_Event e, InputSystem input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_JOYSTICK_ADDED when !_controllers.ContainsKey(e.jdevice.which):
                Add(e.jdevice.which, input);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                Remove(e.jdevice.which, input);
                break;
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP:
                (_controllers.GetValueOrDefault(e.jbutton.which) as SdlJoystick)?.PostButton(
                    input,
                    e.jbutton.button,
                    e.jbutton.down
                );
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                (_controllers.GetValueOrDefault(e.gbutton.which) as SdlGamepad)?.PostButton(
                    input,
                    e.gbutton.button,
                    e.gbutton.down
                );
                break;
        }
    }

    private void OnPumped(InputSystem input)
    {
        foreach (var controller in _controllers.Values)
            controller.Poll(input);
    }

    private void Add(SDL_JoystickID id, InputSystem input)
    {
        // A gamepad mapping would turn a radio's throttle into a half-range trigger and hide its other channels.
        var isRadio = Radios.Includes(
            SDL_GetJoystickVendorForID(id),
            SDL_GetJoystickProductForID(id),
            SDL_GetJoystickNameForID(id)
        );
        SdlController? controller = SDL_IsGamepad(id) && !isRadio ? SdlGamepad.Open(id) : SdlJoystick.Open(id, isRadio);
        if (controller is null)
        {
            Log.Warning($"[Controllers] A controller could not be opened: {SDL_GetError()}");
            return;
        }

        _controllers.Add(id, controller);
        controller.Poll(input);
        input.PostDeviceAdded(controller.Device);
        Log.Info($"[Controllers] Connected: {controller}");
    }

    private void Remove(SDL_JoystickID id, InputSystem input)
    {
        if (!_controllers.Remove(id, out var controller))
            return;

        controller.Dispose();
        input.PostDeviceRemoved(controller.Device);
        Log.Info($"[Controllers] Disconnected: {controller}");
    }
}
