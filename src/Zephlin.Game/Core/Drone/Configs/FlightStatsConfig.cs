namespace Zephlin.Scripts.Core;

/// <summary>How each figure of the telemetry is scaled and smoothed.</summary>
/// <param name="usual">Serves every figure that is not given one of its own.</param>
public sealed class FlightStatsConfig(StatValue usual)
{
    public StatValue Heading { get; init; } = usual;

    public StatValue TurnRate { get; init; } = usual;

    public StatValue Roll { get; init; } = usual;

    public StatValue Pitch { get; init; } = usual;

    public float PitchXOffSet { get; init; }

    public float PitchYOffSet { get; init; }

    public StatValue Altitude { get; init; } = usual;

    public StatValue AirSpeed { get; init; } = usual;

    public StatValue VV { get; init; } = usual;

    public StatValue HV { get; init; } = usual;

    public StatValue GForce { get; init; } = usual;

    public StatValue Alpha { get; init; } = usual;

    public StatValue Beta { get; init; } = usual;

    public float GlidePathFilterFactor { get; init; } = 0.1f;

    public float GlideXDeltaClamp { get; init; } = 600;

    public float GlideYDeltaClamp { get; init; } = 700;
}
