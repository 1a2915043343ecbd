namespace Zephlin.Scripts;

/// <summary>What the deployment and the command line decide before the game starts.</summary>
public sealed record AppSettings
{
    /// <summary>Shows the touch sticks without a touch screen, with the mouse as a finger.</summary>
    public bool ShowTouchSticks { get; init; }
}
