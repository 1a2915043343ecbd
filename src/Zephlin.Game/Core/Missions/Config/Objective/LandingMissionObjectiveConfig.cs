namespace Zephlin.Scripts.Core.Missions;

/// <summary>Stand on the ground.</summary>
public sealed class LandingMissionObjectiveConfig : BaseMissionObjectiveConfig;
