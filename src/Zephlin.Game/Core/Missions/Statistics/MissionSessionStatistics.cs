using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.Missions;

public sealed class MissionSessionStatistics : MapSessionStatistics
{
    public string? MissionId { get; set; }
    public Status MissionStatus { get; set; }
}
