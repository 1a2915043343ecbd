namespace Zephlin.Scripts.Core.Missions;

/// <summary>When a special action strikes.</summary>
public abstract class ActivationTriggerData;
