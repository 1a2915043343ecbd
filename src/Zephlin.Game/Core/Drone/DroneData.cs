namespace Zephlin.Scripts.Core;

/// <summary>The state that all parts of one drone share.</summary>
public sealed class DroneData(DroneSettings settings, DroneStatus status, FlightStats flightStats, bool debug)
{
    public DroneSettings Settings { get; } = settings;

    public DroneStatus Status { get; } = status;

    public FlightStats FlightStats { get; } = flightStats;

    /// <summary>Whether the telemetry overlay is shown.</summary>
    public bool Debug { get; } = debug;
}
