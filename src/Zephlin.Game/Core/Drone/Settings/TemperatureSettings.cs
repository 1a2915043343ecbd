namespace Zephlin.Scripts.Core;

/// <summary>The motors' temperatures, on the scale of <see cref="Stats"/>.</summary>
public sealed class TemperatureSettings : BaseModularSettings
{
    public float IdleTemperature { get; init; } = 35;

    public float MaxTemperature { get; init; } = 120;

    /// <summary>How fast the temperature follows the load.</summary>
    public float TempFlow { get; init; } = 1;

    public StatValue Stats { get; init; } = new();
}
