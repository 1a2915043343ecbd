namespace Zephlin.Engine;

/// <summary>Everything a host takes from the machine. Tests hand it devices in memory.</summary>
/// <param name="DataDirectory">The folder that holds the user's files.</param>
public sealed record HostDevices(TimeProvider Time, IWindow Window, ILogSink Log, string DataDirectory)
{
    /// <summary>Without one the game runs all the same and draws nothing.</summary>
    public IRenderer? Renderer { get; init; }
}
