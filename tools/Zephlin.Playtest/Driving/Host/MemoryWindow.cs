namespace Zephlin.Playtest.Driving;

/// <summary>A window that exists only in memory. The driver posts its events itself.</summary>
public sealed class MemoryWindow(PixelSize size) : IWindow
{
    public PixelSize Size { get; set; } = size;

    public bool HasFocus { get; set; } = true;

    public ScreenInfo Screen { get; set; } =
        new(new(1920, 1080), 60, [new(1280, 720), new(1600, 900), new(1920, 1080)]);

    /// <summary>What the game last asked for. The picture keeps the size that the driver gave it.</summary>
    public (WindowMode Mode, PixelSize Resolution) Requested { get; private set; }

    public bool VSync { get; set; }

    public int TargetFrameRate { get; set; }

    public bool HasTouchScreen { get; set; }

    public string Clipboard { get; set; } = "";

    public bool AcceptsText { get; set; }

    public void SetMode(WindowMode mode, PixelSize resolution) => Requested = (mode, resolution);

    public float? ScreenKeyboardHeight { get; set; }

    public void PumpEvents(InputSystem input) { }
}
