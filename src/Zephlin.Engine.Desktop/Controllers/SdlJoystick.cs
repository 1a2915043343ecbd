/*
 * Opens an SDL joystick, sizes its engine device from what SDL reports, and answers the base
 * class's polling. The instance owns the handle, so polling must stop before Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Controllers;

/// <summary>A controller read raw. Each direction of a hat is one more button, after the real ones.</summary>
internal sealed unsafe class SdlJoystick(SDL_Joystick* joystick, Joystick device, int realButtons)
    : SdlController(device)
{
    private const int HatDirections = 4;

    public static SdlJoystick? Open(SDL_JoystickID id, bool isRadio)
    {
        var joystick = SDL_OpenJoystick(id);
        if (joystick is null)
            return null;

        var buttons = SDL_GetNumJoystickButtons(joystick);
        // Real buttons come first so that the button numbers in SDL's events index the same slots
        // as polling does.
        var device = new Joystick(
            SDL_GetJoystickName(joystick) ?? Joystick.Layout,
            SDL_GetNumJoystickAxes(joystick),
            buttons + HatDirections * SDL_GetNumJoystickHats(joystick),
            isRadio,
            ManufacturerOf(id)
        );
        return new SdlJoystick(joystick, device, buttons);
    }

    public override void Dispose() => SDL_CloseJoystick(joystick);

    protected override short ReadAxis(int axis) => SDL_GetJoystickAxis(joystick, axis);

    protected override bool ReadButton(int button)
    {
        if (button < realButtons)
            return SDL_GetJoystickButton(joystick, button);

        // With 10 real buttons, button 15 gives 5, hence hat 1 and direction 1, whose mask 2 is
        // SDL's bit for right.
        var (hat, direction) = Math.DivRem(button - realButtons, HatDirections);
        return (SDL_GetJoystickHat(joystick, hat) & (1 << direction)) != 0;
    }
}
