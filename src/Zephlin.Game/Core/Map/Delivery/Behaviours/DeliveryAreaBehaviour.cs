using Zephlin.Scripts.Core.Map.Capturing.Containers;

namespace Zephlin.Scripts.Core.Map.Delivery.Behaviours;

/// <summary>Where targets are handed over. Its object carries the trigger collider and the tag <see cref="Tag"/>.</summary>
public sealed class DeliveryAreaBehaviour(UnlimitedCapturedTargetsContainer targetsContainer) : Component
{
    public const string Tag = "Delivery";

    public ICapturedTargetsContainer TargetsContainer => targetsContainer;
}
