namespace Zephlin.Engine.UI;

public enum ImageFit
{
    /// <summary>The whole picture is seen.</summary>
    Contain,

    /// <summary>The whole widget is covered, and what sticks out is cut off.</summary>
    Cover,
}
