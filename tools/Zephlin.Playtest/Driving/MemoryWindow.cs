namespace Zephlin.Playtest.Driving;

/// <summary>A window that exists only in memory. The driver posts its events itself.</summary>
public sealed class MemoryWindow(PixelSize size) : IWindow
{
    public PixelSize Size { get; set; } = size;

    public bool HasFocus { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public bool AcceptsText { get; set; }

    public void PumpEvents(InputSystem input) { }
}
