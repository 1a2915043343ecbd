/*
 * Keeps the count of what the net holds on one map. The constructor takes the capacity from the
 * assembly that the drone flies, and then listens for capture requests, which all go through
 * TryCapture. A granted request raises the count, publishes the capture and shows a message; a
 * refused one changes nothing here. The scene's targets must be collected before construction,
 * since their number is read just once.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Capturing;

/// <summary>Grants the net's requests to catch a target, as long as it has room.</summary>
public sealed class CaptureEntity : BaseDisposable, IDemandAutoResolve, IMapLifecycleListener
{
    private readonly CaptureContext _context;
    private readonly CaptureMapSceneContext _scene;
    private readonly IMessageProvider _messages;
    private readonly DroneApi _drone;

    public CaptureEntity(
        CaptureContext context,
        CaptureMapSceneContext scene,
        ConstructorContext constructor,
        IMessageProvider messages,
        DroneApi drone
    )
    {
        _context = context;
        _scene = scene;
        _messages = messages;
        _drone = drone;

        // A test drive flies another assembly than the current one.
        var net = constructor
            .GetAssemblyById(drone.AssemblyId)
            ?.GetFirstPart<DroneNetGadgetData>(Constructor.Constants.PartTypesIds.GADGET);
        // Without an assembly or a gadget the capacity is 0, so TryCapture refuses every request,
        // as 0 < 0 is false.
        var capacity = net?.TargetCapacity ?? 0;
        var targetCount = scene.CapturableTargets.Count;
        context.NetGadgetTotalCapacity.Value = capacity;
        context.MapTargetsTotalCount.Value = targetCount;

        messages.Listen<OnTargetCaptureRequestedEvent>(request => TryCapture(request.TargetId)).AddTo(this);
        Log.Info($"[CaptureEntity] Created! CapturableTargets:{targetCount} gadget:0/{capacity}");
    }

    public Task OnMapResetAsync(CancellationToken cancellation)
    {
        // A cancelled reset throws here, before the targets or the count have changed.
        cancellation.ThrowIfCancellationRequested();
        _scene.ResetRuntimeState();
        _context.NetGadgetCurrentAmount.Value = 0;
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Info("[CaptureEntity] Disposed!");
    }

    private void TryCapture(int targetId)
    {
        // Placing comes last of the three tests because it moves the target: a full net or an id
        // outside the list ends the request before the drone is asked.
        var hasRoom = _context.NetGadgetCurrentAmount.Value < _context.NetGadgetTotalCapacity.Value;
        if (
            !hasRoom
            || _scene.CapturableTargets.ElementAtOrDefault(targetId) is not { } target
            || !_drone.TryPlaceTargetAtFreeSlot(target)
        )
            return;

        // Raised before the event, so that a listener reading the context finds this target
        // counted.
        _context.NetGadgetCurrentAmount.Value++;
        _messages.Publish(new OnTargetCapturedEvent(targetId));
        _context.ShowMessageCommand.Execute($"СХВАЧЕНО! ЦЕЛЬ:{targetId}");
    }
}
