namespace Zephlin.Scripts.Core;

/// <summary>The steady wind that pushes an airborne drone.</summary>
public sealed class WindSettings : BaseModularSettings
{
    /// <summary>The wind's push in kilograms-force.</summary>
    public float WindVel { get; set; } = 0.125f;

    public Vector3 WindDir { get; set; } = Vector3.UnitX;
}
