namespace Zephlin.Scripts.Core;

/// <summary>Whether the drone stands on the ground, and what has stopped it flying.</summary>
public sealed class DroneStatus
{
    public bool Grounded { get; set; } = true;

    /// <summary>While the drone is put on its spawn point nothing pushes it and nothing breaks it.</summary>
    public bool IsBeingPlaced { get; set; }

    public bool FlightDisabled { get; private set; }

    /// <summary>One of <see cref="Core.FailureSource"/>; empty for none.</summary>
    public string FailureSource { get; private set; } = Core.FailureSource.None;

    /// <summary>Stops the flight. The first failure wins.</summary>
    public void TryDisableFlightStatus(string? source)
    {
        if (FlightDisabled)
            return;

        FailureSource = string.IsNullOrWhiteSpace(source) ? Core.FailureSource.None : source;
        FlightDisabled = true;
    }

    public void ResetFlightStatus()
    {
        FailureSource = Core.FailureSource.None;
        FlightDisabled = false;
    }
}
