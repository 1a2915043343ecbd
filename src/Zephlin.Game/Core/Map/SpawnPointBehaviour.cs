namespace Zephlin.Scripts.Core.Map;

/// <summary>Makes its object's pose a place to start from.</summary>
public sealed class SpawnPointBehaviour(string spawnId, bool snapToGround) : Component
{
    public string SpawnId => spawnId;

    public SpawnPointData GetPointData() => new(spawnId, Object.Position, Object.Rotation, snapToGround);
}
