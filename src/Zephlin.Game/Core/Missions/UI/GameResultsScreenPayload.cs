using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>The run whose figures to show.</summary>
public readonly record struct GameResultsScreenPayload(GameMode GameMode, MapSessionStatistics? Statistics);
