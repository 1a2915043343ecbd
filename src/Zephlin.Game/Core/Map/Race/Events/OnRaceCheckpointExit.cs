using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The drone has left a checkpoint.</summary>
public readonly record struct OnRaceCheckpointExit(int OrderIndex, TrackData Track) : IMessage;
