using System.Text;
using SDL;
using static SDL.SDL3;
using static Zephlin.Playtest.Driving.IVirtualController;

namespace Zephlin.Playtest.Driving;

/// <summary>A device inside SDL, which the game finds and reads as it does a real one.</summary>
public sealed unsafe class SdlVirtualController : IVirtualController
{
    private const int GamepadAxes = 6;
    private const int GamepadButtons = 15;
    private const int FirstTrigger = 4;

    private readonly ControllerKind _kind;
    private readonly SDL_JoystickID _id;
    private readonly SDL_Joystick* _joystick;

    public SdlVirtualController(ControllerKind kind)
    {
        _kind = kind;
        var isRadio = kind == ControllerKind.Radio;
        (AxisCount, ButtonCount) = isRadio ? (RadioAxes, RadioButtons) : (GamepadAxes, GamepadButtons);

        fixed (byte* name = Encoding.UTF8.GetBytes($"{(isRadio ? RadioName : GamepadName)}\0"))
        {
            // The radio calls itself a gamepad too: SDL offers a mapping for real ones, and the game must refuse it.
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                vendor_id = (ushort)(isRadio ? 0x1209 : 0),
                product_id = (ushort)(isRadio ? 0x4F54 : 0),
                naxes = (ushort)AxisCount,
                nbuttons = (ushort)ButtonCount,
                name = name,
            };
            _id = SDL_AttachVirtualJoystick(&description);
        }

        _joystick = SDL_OpenJoystick(_id);
        if (_joystick is null)
            throw new DriverException($"SDL made no virtual controller: {SDL_GetError()}");
        for (var axis = 0; axis < AxisCount; axis++)
            SetAxis(axis, 0);
    }

    public int AxisCount { get; }

    public int ButtonCount { get; }

    public void SetAxis(int axis, float value)
    {
        // Underneath, a trigger rests at the bottom of a whole axis.
        if (_kind == ControllerKind.Gamepad && axis >= FirstTrigger)
            value = 2 * value - 1;
        SDL_SetJoystickVirtualAxis(
            _joystick,
            axis,
            (short)Math.Clamp(MathF.Round(value * -short.MinValue), short.MinValue, short.MaxValue)
        );
    }

    public void SetButton(int button, bool isDown) => SDL_SetJoystickVirtualButton(_joystick, button, isDown);

    public void Dispose()
    {
        SDL_DetachVirtualJoystick(_id);
        SDL_CloseJoystick(_joystick);
    }
}
