using Zephlin.Content.Props;
using Zephlin.Scripts.Core.Map.Capturing.Containers;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Core.Map.Delivery.Behaviours;

namespace Zephlin.Content.Maps.Courses;

/// <summary>The delivery area: an upright cylinder of air over a marked pad.</summary>
/// <param name="Center">The middle of the pad.</param>
public sealed record DeliveryPlan(Vector3 Center)
{
    public const float RadiusMetres = 6;
    public const float HeightMetres = 10;

    internal DeliveryAreaBehaviour AddTo(SceneObject root)
    {
        var pad = root.AddChild("Delivery pad", Center);
        var dropPoint = pad.AddChild("Drop point", Vector3.UnitY * Cargo.ParcelMetres / 2);
        var container = pad.Add(
            new UnlimitedCapturedTargetsContainer(pad, dropPoint, PhysicsCaptureMode.DisablePhysics)
        );

        // Its own position is in the air, where the indicator should lead a loaded drone.
        var area = pad.AddChild("Delivery area", Vector3.UnitY * HeightMetres / 2);
        area.Tag = DeliveryAreaBehaviour.Tag;
        area.Add(new CylinderCollider(RadiusMetres, HeightMetres) { IsTrigger = true });
        return area.Add(new DeliveryAreaBehaviour(container));
    }
}
