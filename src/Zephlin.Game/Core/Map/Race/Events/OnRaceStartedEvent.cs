using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The drone has crossed a start line and the clock runs.</summary>
public readonly record struct OnRaceStartedEvent(string TrackId, TrackData TrackData) : IMessage;
