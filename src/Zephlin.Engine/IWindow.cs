namespace Zephlin.Engine;

/// <summary>The surface the game is shown on, and the source of keyboard and pointer events.</summary>
public interface IWindow
{
    /// <summary>The size of the picture in pixels.</summary>
    PixelSize Size { get; }

    bool HasFocus { get; }

    string Clipboard { get; set; }

    /// <summary>Whether keys also produce text events; on only while a text field is being edited.</summary>
    bool AcceptsText { get; set; }

    /// <summary>Posts what happened since the last call.</summary>
    void PumpEvents(InputSystem input);
}
