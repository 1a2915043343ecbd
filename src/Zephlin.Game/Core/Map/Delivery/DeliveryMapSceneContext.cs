using Zephlin.Scripts.Core.Map.Delivery.Behaviours;

namespace Zephlin.Scripts.Core.Map.Delivery;

/// <summary>Hands over the map's delivery area, if it has one.</summary>
public sealed class DeliveryMapSceneContext(DeliveryAreaBehaviour? deliveryArea) : Component
{
    public DeliveryAreaBehaviour? DeliveryArea => deliveryArea;

    public void ResetRuntimeState() => deliveryArea?.TargetsContainer.ReleaseAllTargets();
}
