namespace Zephlin.Scripts.Core;

/// <summary>What an impact does, by its speed in metres per second.</summary>
public sealed class BodyCollisionSettings : BaseModularSettings
{
    public float TouchThreshold { get; init; } = 0.1f;

    public float HitThreshold { get; init; } = 2;

    public bool CriticalHitEnabled { get; set; }

    public float CriticalHitThreshold { get; set; } = 8;
}
