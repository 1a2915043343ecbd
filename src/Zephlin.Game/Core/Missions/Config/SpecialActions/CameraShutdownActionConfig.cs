namespace Zephlin.Scripts.Core.Missions;

/// <summary>The video feed is lost.</summary>
public sealed class CameraShutdownActionConfig : BaseSpecialActionConfig;
