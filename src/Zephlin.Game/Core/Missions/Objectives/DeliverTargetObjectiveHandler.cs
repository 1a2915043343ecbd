/*
 * Completes the objective when a delivery includes the configured target. Deliveries are heard
 * from construction on and remembered in _isDelivered, which Start checks once the objective is
 * running.
 */
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Points at the delivery area. A delivery made before the objective's turn counts too.</summary>
public sealed class DeliverTargetObjectiveHandler : BaseMissionObjectiveHandler<DeliverTargetMissionObjectiveConfig>
{
    private readonly DeliveryMapSceneContext _scene;
    private readonly ICheckpointIndicator _indicator;
    /// <summary>
    /// Needed because CompleteIf drops a delivery that comes before Start.
    /// </summary>
    private bool _isDelivered;

    public DeliverTargetObjectiveHandler(
        DeliverTargetMissionObjectiveConfig config,
        DeliveryMapSceneContext scene,
        IMessageProvider messages,
        ICheckpointIndicator indicator
    )
        : base(config)
    {
        _scene = scene;
        _indicator = indicator;
        messages.Listen<OnTargetsDeliveredEvent>(OnTargetsDelivered).AddTo(this);
    }

    public override void Start()
    {
        base.Start();
        _indicator.Show(_scene.DeliveryArea?.Object);
        CompleteIf(_isDelivered);
    }

    private void OnTargetsDelivered(OnTargetsDeliveredEvent delivery)
    {
        // Once true it stays true, so a later delivery of other targets does not undo it. A null
        // list counts as not containing the target.
        _isDelivered |= delivery.TargetIds?.Contains(Config.TargetId) == true;
        CompleteIf(_isDelivered);
    }
}
