namespace Zephlin.Scripts.Core.Missions;

public sealed class LandingMissionObjectiveConfig : BaseMissionObjectiveConfig;
