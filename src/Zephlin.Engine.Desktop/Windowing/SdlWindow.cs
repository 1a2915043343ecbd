using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Windowing;

/// <summary>A desktop window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    private const int MallocTrimThreshold = -1;
    private const int MallocMapThreshold = -3;

    /// <summary>
    /// The smallest that a desktop window can be made, in the desktop's units: every screen fits at any shape, and the
    /// smallest text is still ten pixels high.
    /// </summary>
    public static readonly PixelSize SmallestSize = new(960, 540);

    private readonly bool _isOffscreen;
    private readonly PixelSize _smallest;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    private SdlWindow(string title, PixelSize size, PixelSize? smallest, bool isOffscreen)
    {
        _isOffscreen = isOffscreen;
        _smallest = smallest ?? new PixelSize(1, 1);
        KeepFreedMemory();

        // SIGTERM is the main loop's business, and a finger must not also arrive as a mouse.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (isOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Merely trying Wayland where there is none prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");

        try
        {
            RefuseInvisibleDriver();
            Create(title, size, smallest);
        }
        catch (DisplayException)
        {
            Dispose();
            throw;
        }
    }

    public PixelSize Size { get; private set; }

    public bool HasFocus => _isOffscreen || Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public int TargetFrameRate { get; set; }

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>Opens a window that stays hidden until its mode is set, so that it does not flash at another size.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static SdlWindow Open(string title, PixelSize size) => new(title, size, SmallestSize, isOffscreen: false);

    /// <summary>
    /// Opens a window that needs no display and keeps its size whatever mode is asked for. Without a smallest size it
    /// takes any, as a picture for a test may want.
    /// </summary>
    public static SdlWindow OpenOffscreen(PixelSize size, PixelSize? smallest = null) =>
        new("", size, smallest, isOffscreen: true);

    /// <summary>Shows the picture that was drawn.</summary>
    public void Present()
    {
        if (!IsMinimized)
            SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    private void Create(string title, PixelSize size, PixelSize? smallest)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // An offscreen surface keeps the size that it was made with, so a window asked for smaller starts at its least.
        if (smallest is { } floor)
            size = new PixelSize(Math.Max(size.Width, floor.Width), Math.Max(size.Height, floor.Height));
        _window = SDL_CreateWindow(
            title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        // Neither the pilot's dragging nor a chosen resolution can make it smaller afterwards.
        if (smallest is { } least)
            SDL_SetWindowMinimumSize(_window, least.Width, least.Height);
        VSync = false;
        ReadSize();
        FindTouchScreen();
    }

    private void ReadSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Size = new PixelSize(Math.Max(1, width), Math.Max(1, height));
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_window) & flag) != 0;

    // With no display SDL may settle for a driver that shows nothing, and the game would seem to hang.
    private static void RefuseInvisibleDriver()
    {
        if (
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        )
            throw new DisplayException("There is no display to open a window on.");
    }

    // A software driver takes and frees megabytes in every frame; handing them back to the system each time more than
    // doubles the frame's cost.
    private static void KeepFreedMemory()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)
        )
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MallocTrimThreshold, 1 << 30);
            ((delegate* unmanaged<int, int, int>)mallopt)(MallocMapThreshold, 1 << 23);
        }
    }
}
