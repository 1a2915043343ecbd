using SDL;
using static SDL.SDL3;

namespace Zephlin.Engine.Desktop.Windowing;

// The screen, and how the window takes it.
public sealed unsafe partial class SdlWindow
{
    // Some desktops list no mode but their own; a window can still be any of these.
    private static readonly PixelSize[] CommonSizes =
    [
        new(1280, 720),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1440),
    ];

    private int? _fullScreenHeight;

    /// <summary>
    /// The size to draw the world at. A window that covers a screen finer than the chosen resolution keeps the screen's
    /// size, and its widgets their sharpness.
    /// </summary>
    internal PixelSize Resolution =>
        _fullScreenHeight is { } height ? Size.Scaled(MathF.Min(1, (float)height / Size.Height)) : Size;

    public ScreenInfo Screen
    {
        get
        {
            var display = SDL_GetDisplayForWindow(_window);
            var desktop = _isOffscreen ? null : SDL_GetDesktopDisplayMode(display);
            var own = desktop is null ? Size : PixelsOf(desktop);
            var least = _smallest.Scaled(SDL_GetWindowPixelDensity(_window));
            var sizes = CommonSizes
                .Concat(ModeSizesOf(display))
                .Where(size => size.Width <= own.Width && size.Height <= own.Height)
                .Where(size => size.Width >= least.Width && size.Height >= least.Height)
                .Append(own)
                .Distinct()
                .OrderBy(size => (size.Width, size.Height));
            return new ScreenInfo(own, RefreshRateOf(SDL_GetCurrentDisplayMode(display)), [.. sizes]);
        }
    }

    public void SetMode(WindowMode mode, PixelSize resolution)
    {
        if (_isOffscreen)
            return;

        _fullScreenHeight = mode == WindowMode.Windowed ? null : resolution.Height;
        if (mode == WindowMode.Windowed)
            BecomeWindow(resolution);
        else
            CoverScreen(mode == WindowMode.Exclusive ? resolution : null);

        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        ReadSize();
    }

    private void BecomeWindow(PixelSize resolution)
    {
        SDL_SetWindowFullscreen(_window, false);
        SDL_RestoreWindow(_window);
        SDL_SyncWindow(_window);
        Resize(resolution);
    }

    // A resolution that the screen has no mode for leaves it at its own.
    private void CoverScreen(PixelSize? resolution)
    {
        // Without a window manager nobody acts on the request, and the window has to be the screen's size itself.
        if (!Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            Resize(Screen.Size);

        SDL_DisplayMode closest;
        var display = SDL_GetDisplayForWindow(_window);
        var hasMode =
            resolution is { } size
            && SDL_GetClosestFullscreenDisplayMode(display, size.Width, size.Height, 0, true, &closest);
        SDL_SetWindowFullscreenMode(_window, hasMode ? &closest : null);
        SDL_SetWindowFullscreen(_window, true);
    }

    private void Resize(PixelSize pixels)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        var centre = (int)SDL_WINDOWPOS_CENTERED_MASK | (int)SDL_GetDisplayForWindow(_window);
        SDL_SetWindowSize(_window, (int)(pixels.Width / density), (int)(pixels.Height / density));
        SDL_SetWindowPosition(_window, centre, centre);
    }

    private static List<PixelSize> ModeSizesOf(SDL_DisplayID display)
    {
        int count;
        var modes = SDL_GetFullscreenDisplayModes(display, &count);
        var sizes = new List<PixelSize>();
        for (var i = 0; modes is not null && i < count; i++)
            sizes.Add(PixelsOf(modes[i]));
        SDL_free(modes);
        return sizes;
    }

    private static PixelSize PixelsOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    private static double RefreshRateOf(SDL_DisplayMode* mode) =>
        mode is null || mode->refresh_rate_denominator == 0
            ? 0
            : (double)mode->refresh_rate_numerator / mode->refresh_rate_denominator;
}
