/*
 * Completes the objective when the configured target is captured. The listener is active from
 * construction, but CompleteIf ignores a capture while the objective is not running, so Start
 * checks the target's own IsCaptured to make up for an earlier one.
 */
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Capturing.Target;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>Points at the target. One that was caught before the objective's turn counts too.</summary>
public sealed class CaptureTargetObjectiveHandler : BaseMissionObjectiveHandler<CaptureTargetMissionObjectiveConfig>
{
    private readonly CapturableTarget _target;
    private readonly ICheckpointIndicator _indicator;

    public CaptureTargetObjectiveHandler(
        CaptureTargetMissionObjectiveConfig config,
        CaptureMapSceneContext scene,
        IMessageProvider messages,
        ICheckpointIndicator indicator
    )
        : base(config)
    {
        _target = scene.GetTarget(config.TargetId);
        _indicator = indicator;
        messages
            .Listen<OnTargetCapturedEvent>(captured => CompleteIf(captured.TargetId == Config.TargetId))
            .AddTo(this);
    }

    public override void Start()
    {
        // Sets Running first; without that the CompleteIf below would do nothing for a target
        // already caught.
        base.Start();
        _indicator.Show(_target.Object);
        CompleteIf(_target.IsCaptured);
    }
}
