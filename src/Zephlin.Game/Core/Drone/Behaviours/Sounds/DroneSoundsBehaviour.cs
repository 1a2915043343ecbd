/*
 * Plays impact clips once through the main source and controls the engine's sound through the
 * engine source. Initialize must have filled the clip table before Play is called.
 */
namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>Plays the drone's sounds when its other parts ask.</summary>
public sealed class DroneSoundsBehaviour : Component, IDroneSounds
{
    private const float MinPitch = 0.25f;
    private const float MaxPitch = 2;

    /// <summary>
    /// Empty until Initialize, so an earlier Play throws for the missing key.
    /// </summary>
    private Dictionary<DroneSound, AudioClip> _audioClips = [];

    public required AudioSource MainAudioSource { private get; init; }

    public required AudioSource EngineAudioSource { private get; init; }

    public required AudioClip HitSound { private get; init; }

    public required AudioClip DamageSound { private get; init; }

    public required AudioClip TouchSound { private get; init; }

    public bool IsEnginePlaying => EngineAudioSource.IsPlaying;

    public void Initialize() =>
        _audioClips = new()
        {
            [DroneSound.Hit] = HitSound,
            [DroneSound.Damage] = DamageSound,
            [DroneSound.Touch] = TouchSound,
        };

    public void Play(DroneSound sound) => MainAudioSource.PlayOnce(_audioClips[sound]);

    /// <summary>
    /// A load of 0 gives pitch 0.25, 0.5 gives 1.125 and 1 gives 2.
    /// </summary>
    public void SetEnginePitch(float pitchLerpValue) =>
        EngineAudioSource.Pitch = Scalar.Lerp(MinPitch, MaxPitch, pitchLerpValue);

    public void PlayEngine() => EngineAudioSource.Play();

    public void StopEngine()
    {
        EngineAudioSource.Stop();
        // Otherwise the next start would begin at the last flight's pitch.
        EngineAudioSource.Pitch = 1;
    }
}
