namespace Zephlin.Engine;

/// <summary>The surface the game is shown on, and the source of keyboard and pointer events.</summary>
public interface IWindow
{
    /// <summary>The size of the picture in pixels.</summary>
    PixelSize Size { get; }

    bool HasFocus { get; }

    ScreenInfo Screen { get; }

    /// <summary>Whether a picture waits for the screen's refresh.</summary>
    bool VSync { get; set; }

    /// <summary>The frames per second that the main loop keeps to; 0 or less for as many as it can.</summary>
    int TargetFrameRate { get; set; }

    bool HasTouchScreen { get; }

    string Clipboard { get; set; }

    /// <summary>Whether keys also produce text events; on only while a text field is being edited.</summary>
    bool AcceptsText { get; set; }

    /// <summary>Asks for a mode and a resolution. <see cref="Size"/> follows once the desktop has obliged.</summary>
    void SetMode(WindowMode mode, PixelSize resolution);

    /// <summary>The pixels that an on-screen keyboard covers: 0 when it does not say, null when there is none.</summary>
    float? ScreenKeyboardHeight => null;

    /// <summary>Posts what happened since the last call.</summary>
    void PumpEvents(InputSystem input);
}
