namespace Zephlin.Scripts.Core.Drone;

/// <summary>Spins a propeller's model with the motor load.</summary>
/// <param name="angularSpeed">Degrees per second about the object's own axes at full load.</param>
public sealed class DronePropellerView(Vector3 angularSpeed) : Component, IFrameTick
{
    /// <summary>Scales the spin; −1 turns the propeller the other way.</summary>
    public float Factor { get; set; } = 1;

    public float EngineInfluenceModifier { get; init; } = 1;

    public float EngineFactor { get; private set; }

    public void SetEngineFactor(float load) => EngineFactor = EngineInfluenceModifier * load;

    void IFrameTick.OnFrame()
    {
        var turn = Rotations.Euler(Factor * EngineFactor * Host.Clock.DeltaTime * angularSpeed);
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
