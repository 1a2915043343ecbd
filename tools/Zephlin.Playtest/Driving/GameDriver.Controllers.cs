/*
 * Keeps plugged-in controllers on a stack whose top one takes every step, so unplugging hands
 * control back to the one before. The host's window decides whether a new one lives in SDL or in
 * memory. Closing the driver empties the stack.
 */
using Zephlin.Engine.Desktop.Controllers;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Playtest.Driving;

// What a pilot does with a radio or a gamepad. Each step runs a frame and works the controller plugged in last.
public partial class GameDriver
{
    private readonly Stack<IVirtualController> _controllers = [];
    private SdlControllers? _sdlControllers;

    /// <summary>For moving several controls within one frame.</summary>
    public IVirtualController Controller =>
        _controllers.TryPeek(out var controller) ? controller : throw Failure("No controller is plugged in.");

    public int ControllerCount => _controllers.Count;

    public GameDriver Plug(ControllerKind kind)
    {
        if (Host.Window is SdlWindow window)
            _sdlControllers ??= new SdlControllers(window, Log);

        _controllers.Push(
            _sdlControllers is null ? new MemoryController(Host.Input, kind) : new SdlVirtualController(kind)
        );
        return Frames();
    }

    public GameDriver Unplug()
    {
        // With nothing plugged in, Controller throws here, before Pop is reached.
        Controller.Dispose();
        _controllers.Pop();
        return Frames();
    }

    public GameDriver Axis(int axis, float value)
    {
        // A radio has 8 axes, so 7 passes and 8 fails before any frame runs.
        if (axis < 0 || axis >= Controller.AxisCount)
            throw Failure($"The controller has no axis {axis}.");

        Controller.SetAxis(axis, value);
        return Frames();
    }

    public GameDriver Button(int button, bool isDown)
    {
        if (button < 0 || button >= Controller.ButtonCount)
            throw Failure($"The controller has no button {button}.");

        Controller.SetButton(button, isDown);
        return Frames();
    }

    private void CloseControllers()
    {
        // Runs no frames, because Close has already disposed the host; the SDL side goes only
        // after its devices.
        while (_controllers.TryPop(out var controller))
            controller.Dispose();
        _sdlControllers?.Dispose();
    }
}
