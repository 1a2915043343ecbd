namespace Zephlin.Scripts.Core.Drone;

/// <summary>Spins a propeller's model with the motor load.</summary>
/// <param name="angularSpeed">Degrees per second about the object's own axes at full load.</param>
public sealed class DronePropellerView(Vector3 angularSpeed) : Component, IFrameTick
{
    private float _engineFactor;

    /// <summary>Scales the spin; −1 turns the propeller the other way.</summary>
    public float Factor { get; set; } = 1;

    public float EngineInfluenceModifier { get; init; } = 1;

    public void SetEngineFactor(float load) => _engineFactor = EngineInfluenceModifier * load;

    void IFrameTick.OnFrame()
    {
        var turn = Rotations.Euler(Factor * _engineFactor * Host.Clock.DeltaTime * angularSpeed);
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
