/*
 * Opens an SDL gamepad and answers the base class's polling from it. The instance owns the handle,
 * so it must not be polled after Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Controllers;

/// <summary>A controller read through SDL's standard layout, whose order the engine's gamepad shares.</summary>
internal sealed unsafe class SdlGamepad(SDL_Gamepad* gamepad, Gamepad device) : SdlController(device)
{
    /// <summary>
    /// Returns null when SDL cannot open the device; SdlControllers then logs SDL's error.
    /// </summary>
    public static SdlGamepad? Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        return gamepad is null
            ? null
            : new SdlGamepad(gamepad, new Gamepad(SDL_GetGamepadName(gamepad) ?? Gamepad.Layout, ManufacturerOf(id)));
    }

    public override void Dispose() => SDL_CloseGamepad(gamepad);

    protected override short ReadAxis(int axis) => SDL_GetGamepadAxis(gamepad, (SDL_GamepadAxis)axis);

    protected override bool ReadButton(int button) => SDL_GetGamepadButton(gamepad, (SDL_GamepadButton)button);
}
