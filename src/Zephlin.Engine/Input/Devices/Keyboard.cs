namespace Zephlin.Engine.Input;

/// <summary>All keyboards as one device. Keys are named by position, so every language's layout flies the same.</summary>
public sealed class Keyboard : InputDevice
{
    public const string Layout = "Keyboard";

    private const int UsageIdCount = 256;

    internal Keyboard()
        : base(new DeviceDescription(Layout, null, null, null, Layout), Layout, axisCount: 0, UsageIdCount)
    {
        foreach (var key in Enum.GetValues<Input.Key>().Where(key => key != Input.Key.None))
        {
            var name = key.ToString();
            Add(new ButtonControl(this, char.ToLowerInvariant(name[0]) + name[1..], name, (int)key));
        }
    }
}
