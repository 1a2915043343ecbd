namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>The motor loop and the impact sounds.</summary>
public interface IDroneSounds
{
    bool IsEnginePlaying { get; }

    void Play(DroneSound sound);

    /// <param name="pitchLerpValue">The motor load, from 0 to 1.</param>
    void SetEnginePitch(float pitchLerpValue);

    void PlayEngine();

    void StopEngine();
}
