namespace Zephlin.Engine.Input;

public enum DeviceChange
{
    Added,
    Removed,
}
