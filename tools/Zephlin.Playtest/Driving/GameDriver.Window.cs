using SDL;

namespace Zephlin.Playtest.Driving;

// What the desktop does to the game's window. Each step runs a frame.
public partial class GameDriver
{
    public unsafe GameDriver Resize(PixelSize size)
    {
        if (Host.Window is MemoryWindow memory)
            memory.Size = size;
        else
            SDL3.SDL_SetWindowSize(SDL3.SDL_GL_GetCurrentWindow(), size.Width, size.Height);
        return Frames();
    }

    /// <summary>Another window takes the keyboard. SDL's offscreen window goes on claiming that it has it.</summary>
    public GameDriver LoseFocus()
    {
        (Host.Window as MemoryWindow)?.HasFocus = false;
        Host.Input.PostFocusLost();
        return Frames();
    }

    public GameDriver RegainFocus()
    {
        (Host.Window as MemoryWindow)?.HasFocus = true;
        return Frames();
    }

    /// <summary>Runs one very long frame, as when the window is dragged or the computer sleeps.</summary>
    public GameDriver Stall(TimeSpan duration)
    {
        Clock.Advance(duration);
        return Frames();
    }
}
