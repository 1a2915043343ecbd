/*
 * Turns the drone's contact with a checkpoint into messages that carry its order index and track,
 * leaving listeners to judge whether the pass counts. Initialize must supply the message provider
 * before the first contact.
 */
using Zephlin.Scripts.Core.Drone;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>Reports the drone's entering and leaving checkpoints.</summary>
public sealed class DroneRaceTriggerBehaviour : BaseDroneTriggerHandler<CheckpointBehaviour>
{
    private IMessageProvider _messages = null!;

    public void Initialize(IMessageProvider messages) => _messages = messages;

    protected override void OnFirstEnter(CheckpointBehaviour checkpoint) =>
        _messages.Publish(new OnRaceCheckpointEnter(checkpoint.OrderIndex, checkpoint.TrackData));

    protected override void OnLastExit(CheckpointBehaviour checkpoint) =>
        _messages.Publish(new OnRaceCheckpointExit(checkpoint.OrderIndex, checkpoint.TrackData));
}
