namespace Zephlin.Engine.Input;

/// <summary>Whether a device came or went.</summary>
public enum DeviceChange
{
    Added,
    Removed,
}
