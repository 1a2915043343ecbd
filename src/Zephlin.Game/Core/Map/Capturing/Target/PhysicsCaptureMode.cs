namespace Zephlin.Scripts.Core.Map.Capturing.Target;

/// <summary>What a target's body does while it is held.</summary>
public enum PhysicsCaptureMode
{
    /// <summary>The body as it was built, without the colliders under the target's root.</summary>
    KeepOriginalPhysics = 0,

    /// <summary>Goes where it is put and touches nothing.</summary>
    DisablePhysics = 1,

    /// <summary>Falls and collides.</summary>
    ForceDynamic = 2,
}
