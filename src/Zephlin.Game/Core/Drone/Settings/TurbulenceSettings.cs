namespace Zephlin.Scripts.Core;

/// <summary>The gusts that rock an airborne drone.</summary>
public sealed class TurbulenceSettings : BaseModularSettings
{
    /// <summary>The largest gust torque at rest, in newton-metres.</summary>
    public float Intensity { get; set; } = 0.05f;

    /// <summary>How much each metre per second adds to a gust.</summary>
    public float VelocityFactor { get; set; } = 0.1f;
}
