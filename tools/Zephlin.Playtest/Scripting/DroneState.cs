/*
 * Takes a snapshot of the drone as one line of JSON. Every measurement goes through Number,
 * directly or by way of Numbers, so all of them are rounded alike and none can make the serializer
 * throw.
 */
using System.Text.Json;
using Zephlin.Scripts.Core;

namespace Zephlin.Playtest.Scripting;

/// <summary>What the <c>state</c> step prints.</summary>
internal static class DroneState
{
    /// <summary>
    /// Decimal places kept: 1.23456 prints as 1.2346.
    /// </summary>
    private const int Decimals = 4;

    public static string ToJson(DroneController drone)
    {
        var (body, status) = (drone.RigidBody, drone.Data.Status);
        // The property names become the JSON keys exactly as written here, so renaming one changes
        // what readers of the output must look for. The angular velocity is turned by the inverse
        // of the body's rotation, so spin is about the drone's own axes, in degrees.
        return JsonSerializer.Serialize(
            new
            {
                position = Numbers(body.Position),
                velocity = Numbers(body.LinearVelocity),
                euler = Numbers(body.Rotation.ToEuler()),
                spin = Numbers(body.Rotation.Unrotate(body.AngularVelocity) * Scalar.RadiansToDegrees),
                mode = drone.Data.Settings.ControlsMode.ToLabel(),
                grounded = status.Grounded,
                height = Number(drone.DistanceToGround),
                battery = Number(drone.EngineData.Battery),
                mass = Number(body.Mass),
                failure = status.FailureSource,
            }
        );
    }

    /// <summary>
    /// Gives X, Y, Z in that order; a component that is not finite becomes null in its place, so
    /// the array keeps its three entries.
    /// </summary>
    private static double?[] Numbers(Vector3 vector) => [Number(vector.X), Number(vector.Y), Number(vector.Z)];

    // JSON has no infinity, which is the height over a void. Adding zero takes the sign off a negative zero.
    private static double? Number(float value) =>
        float.IsFinite(value) ? Math.Round((double)value, Decimals) + 0 : null;
}
