using Zephlin.Scripts.Core.Drone.Behaviours;

namespace Zephlin.Content.Sounds;

/// <summary>The drone's synthesised sounds.</summary>
public static class DroneSounds
{
    private const float MotorLoopSeconds = 2;

    /// <summary>Four slightly detuned rotors over rushing air. Every tone fits the loop a whole number of times.</summary>
    public static AudioClip Motor { get; } =
        new Synth(MotorLoopSeconds)
            .Rotor(hertz: 261.5f, level: 1)
            .Rotor(hertz: 265, level: 0.8f)
            .Rotor(hertz: 270.5f, level: 0.6f)
            .Rotor(hertz: 277, level: 0.45f)
            .Noise(cutoffHertz: 1100, level: 2.4f)
            .ToLoop(peak: 0.36f);

    /// <summary>A soft tap of the feet.</summary>
    public static AudioClip Touch { get; } =
        new Synth(seconds: 0.16f)
            .Ring(hertz: 170, level: 1, decaySeconds: 0.025f)
            .Noise(cutoffHertz: 900, level: 2, decaySeconds: 0.012f)
            .ToOneShot(peak: 0.3f);

    /// <summary>The frame's hollow knock.</summary>
    public static AudioClip Hit { get; } =
        new Synth(seconds: 0.4f)
            .Ring(hertz: 95, level: 1, decaySeconds: 0.07f)
            .Ring(hertz: 410, level: 0.6f, decaySeconds: 0.04f)
            .Ring(hertz: 1130, level: 0.3f, decaySeconds: 0.025f)
            .Noise(cutoffHertz: 2600, level: 2, decaySeconds: 0.03f)
            .ToOneShot(peak: 0.6f);

    /// <summary>A crack, and a blade that clatters to a stop.</summary>
    public static AudioClip Damage { get; } =
        new Synth(seconds: 0.7f)
            .Noise(cutoffHertz: 6000, level: 1.6f, decaySeconds: 0.035f)
            .Ring(hertz: 130, level: 0.6f, decaySeconds: 0.06f)
            .Clatter(hertz: 1900, level: 0.7f, strikes: 11)
            .ToOneShot(peak: 0.65f);

    /// <summary>Gives a drone its voice.</summary>
    public static DroneSoundsBehaviour AddTo(SceneObject drone) =>
        drone.Add(
            new DroneSoundsBehaviour
            {
                MainAudioSource = drone.Add(new AudioSource()),
                EngineAudioSource = drone.Add(new AudioSource(Motor)),
                HitSound = Hit,
                DamageSound = Damage,
                TouchSound = Touch,
            }
        );
}
