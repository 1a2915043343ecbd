namespace Zephlin.Scripts.Core;

/// <summary>What a propeller strike does.</summary>
public sealed class PropellerCollisionSettings : BaseModularSettings
{
    /// <summary>Whether a strike ends the flight.</summary>
    public bool BlockControl { get; set; }

    /// <summary>Push-back impulse per unit of velocity and gravity.</summary>
    public float LinearFactor { get; init; } = 0.2f;

    /// <summary>Spin impulse per unit of velocity and gravity.</summary>
    public float AngularFactor { get; init; } = 0.5f;

    public bool EnableTempDamping { get; init; }

    public float TempLinearDamping { get; init; } = 0.5f;

    public float TempAngularDamping { get; init; } = 0.5f;

    /// <summary>Seconds.</summary>
    public float DampingDuration { get; init; } = 0.5f;
}
