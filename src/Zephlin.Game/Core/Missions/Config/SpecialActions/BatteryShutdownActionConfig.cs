namespace Zephlin.Scripts.Core.Missions;

/// <summary>The battery starts to drain fast.</summary>
public sealed class BatteryShutdownActionConfig : BaseSpecialActionConfig;
