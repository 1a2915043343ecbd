using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The drone has entered a checkpoint, whether or not it is the expected one.</summary>
public readonly record struct OnRaceCheckpointEnter(int OrderIndex, TrackData Track) : IMessage;
