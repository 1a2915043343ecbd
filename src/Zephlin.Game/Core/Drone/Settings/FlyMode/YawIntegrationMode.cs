namespace Zephlin.Scripts.Core;

/// <summary>Whether the coordinated turn and the yaw stick add up, or one of them wins.</summary>
public enum YawIntegrationMode
{
    Additive = 0,
    Exclusive = 1,
}
