namespace Zephlin.Engine;

/// <summary>How the window takes the screen.</summary>
public enum WindowMode
{
    Windowed,

    /// <summary>Covers the screen, which keeps its own resolution.</summary>
    Borderless,

    /// <summary>Takes the screen over and changes its resolution.</summary>
    Exclusive,
}
