namespace Zephlin.Scripts.Graphics;

/// <summary>Which display settings this platform offers.</summary>
public static class PlatformDisplaySettings
{
    public static readonly bool SupportsResolution = true;
    public static readonly bool SupportsDisplayMode = true;
    public static readonly bool SupportsVSync = true;
}
