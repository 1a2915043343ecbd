namespace Zephlin.Scripts.Core;

/// <summary>Which wins when they do not add up: the yaw stick or the coordinated turn.</summary>
public enum YawPriorityMode
{
    Manual = 0,
    Auto = 1,
}
