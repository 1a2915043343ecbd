namespace Zephlin.Scripts.Core.Drone;

/// <summary>Keeps the drone inside the map's sphere. It slides along the boundary instead of hitting it.</summary>
public sealed class DroneMapBoundsBehaviour : Component, IExecuteOnFixedUpdate
{
    private MapBounds _mapBounds = null!;
    private RigidBody _rb = null!;

    public void Initialize(MapBounds mapBounds, DroneRbHandler rbHandler)
    {
        _mapBounds = mapBounds;
        _rb = rbHandler.Rb;
    }

    public void OnFixedUpdate()
    {
        var offset = _rb.Position - _mapBounds.Center;
        if (offset.Length() <= _mapBounds.Radius)
            return;

        var outward = offset.NormalizedOrZero();
        _rb.Position = _mapBounds.Center + outward * _mapBounds.Radius;
        _rb.LinearVelocity -= outward * MathF.Max(0, Vector3.Dot(_rb.LinearVelocity, outward));
    }
}
