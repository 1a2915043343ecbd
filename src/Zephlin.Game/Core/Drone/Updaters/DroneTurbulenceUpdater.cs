/*
 * Each fixed step draws a random torque per axis, scales it by speed and applies it relative to
 * the body, skipping drones that are grounded, being placed or wrecked and nearly still.
 */
namespace Zephlin.Scripts.Core.Drone;

/// <summary>Rocks an airborne drone with random gusts that grow with its speed.</summary>
public sealed class DroneTurbulenceUpdater(DroneData drone, DroneRbHandler rbHandler) : IExecuteOnFixedUpdate
{
    private const float YawShare = 0.5f;
    private const float WreckTumbleFactor = 5;
    private const float WreckRestMetresPerSecond = 0.1f;

    // Seeded, so that the same sticks give the same flight.
    private readonly Random _random = new(Seed: 1);

    public void OnFixedUpdate()
    {
        var turbulence = drone.Settings.Turbulence;
        var status = drone.Status;
        if (!turbulence.Enabled || status.Grounded || status.IsBeingPlaced)
            return;

        var speed = rbHandler.Rb.LinearVelocity.Length();
        if (status.FlightDisabled && speed <= WreckRestMetresPerSecond)
            return;

        var shares = new Vector3(1, YawShare, 1);
        var gust = new Vector3(Draw(), Draw(), Draw()) * shares * turbulence.Intensity;
        // With default settings at 10 m/s, growth is 2 on X and Z but 1.5 on Y, so torque peaks
        // near 0.1 and 0.0375.
        var growth = shares * turbulence.VelocityFactor * speed + Vector3.One;
        rbHandler.Rb.AddRelativeTorque(gust * growth * (status.FlightDisabled ? WreckTumbleFactor : 1));
    }

    /// <summary>
    /// Maps [0, 1) to [-1, 1).
    /// </summary>
    private float Draw() => 2 * _random.NextSingle() - 1;
}
