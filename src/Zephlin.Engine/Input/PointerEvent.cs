namespace Zephlin.Engine.Input;

/// <summary>The mouse with its left button, or a finger.</summary>
/// <param name="Position">From the top left corner: in pixels from a window, in canvas units for a widget.</param>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    /// <summary>The mouse's id. Fingers count from 0.</summary>
    public const int MouseId = -1;
}
