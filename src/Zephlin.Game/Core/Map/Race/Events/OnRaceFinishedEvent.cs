using Zephlin.Scripts.Core.Map.Race.Data;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>A race is over, and stored already if it is the track's best.</summary>
public readonly record struct OnRaceFinishedEvent<T>(string TrackId, T Results) : IMessage
    where T : RaceResults;
