namespace Zephlin.Scripts.Graphics;

/// <summary>Which graphics settings this platform offers.</summary>
public static class PlatformGraphicsSettings
{
    public static readonly bool SupportsAdaptivePerformance = true;
}
