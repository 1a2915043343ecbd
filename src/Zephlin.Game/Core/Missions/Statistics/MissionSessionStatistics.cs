using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.Missions;

/// <summary>What was measured of one run of a mission, and how it ended.</summary>
public sealed class MissionSessionStatistics : MapSessionStatistics
{
    public string? MissionId { get; set; }
    public Status MissionStatus { get; set; }
}
