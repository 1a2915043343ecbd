namespace Zephlin.Engine.UI;

/// <summary>How a picture of other proportions goes into its widget.</summary>
public enum ImageFit
{
    /// <summary>The whole picture is seen.</summary>
    Contain,

    /// <summary>The whole widget is covered, and what sticks out is cut off.</summary>
    Cover,
}
