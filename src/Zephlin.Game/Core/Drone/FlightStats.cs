namespace Zephlin.Scripts.Core;

/// <summary>Filtered telemetry, rewritten every physics step. Angles are in degrees.</summary>
public sealed class FlightStats
{
    public float Heading { get; set; }

    public float TurnRate { get; set; }

    public float Altitude { get; set; }

    public float Pitch { get; set; }

    public Vector3 HorizonPitch { get; set; }

    public float Roll { get; set; }

    public Quaternion HorizonRoll { get; set; }

    /// <summary>Speed along the nose.</summary>
    public float Speed { get; set; }

    /// <summary>Speed in any direction: the one that the HUD shows.</summary>
    public float AbsSpeed { get; set; }

    /// <summary>Rate of climb.</summary>
    public float VV { get; set; }

    /// <summary>Speed to the drone's right.</summary>
    public float HV { get; set; }

    public float GForce { get; set; }

    /// <summary>Angle of attack.</summary>
    public float Alpha { get; set; }

    /// <summary>Angle of sideslip.</summary>
    public float Beta { get; set; }

    public Vector3 GlidePath { get; set; }
}
