namespace Zephlin.Scripts.Core;

/// <summary>The motors' output levels, on the scale of <see cref="Stats"/>.</summary>
public sealed class EngineSettings : BaseModularSettings
{
    public float IdleEngine { get; init; } = 25;

    /// <summary>The output from which the motors heat up without limit.</summary>
    public float CriticalEngine { get; init; } = 90;

    public StatValue Stats { get; init; } = new();
}
