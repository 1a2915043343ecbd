namespace Zephlin.Content.Props;

/// <summary>A collider of a <see cref="Model"/>, in the model's axes.</summary>
public readonly record struct Solid(Vector3 Position, Quaternion Rotation, Func<Collider> CreateCollider);
