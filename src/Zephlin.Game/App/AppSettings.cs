using Zephlin.Scripts.App.Network;

namespace Zephlin.Scripts;

/// <summary>What the deployment and the command line decide before the game starts.</summary>
public sealed record AppSettings
{
    public BackendSettings Backend { get; init; } = new();

    /// <summary>Shows the touch sticks without a touch screen, with the mouse as a finger.</summary>
    public bool ShowTouchSticks { get; init; }
}
