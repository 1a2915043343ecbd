namespace Zephlin.Engine.Input;

/// <summary>
/// A controller with the standard layout. Its raw axes are the left stick's x and y, the right stick's x and y, both
/// with down positive, then the left and the right trigger from 0 to 1.
/// </summary>
public sealed class Gamepad : InputDevice
{
    public const string Layout = "Gamepad";

    /// <summary>Enough for a worn stick that does not quite return to its centre.</summary>
    public const float DeadZone = 0.08f;

    private const int Axes = 6;

    // In the order of the raw buttons.
    private static readonly (string Name, string DisplayName)[] Buttons =
    [
        ("buttonSouth", "Кнопка A"),
        ("buttonEast", "Кнопка B"),
        ("buttonWest", "Кнопка X"),
        ("buttonNorth", "Кнопка Y"),
        ("select", "Кнопка Select"),
        ("home", "Кнопка Home"),
        ("start", "Кнопка Start"),
        ("leftStickPress", "Нажатие левого стика"),
        ("rightStickPress", "Нажатие правого стика"),
        ("leftShoulder", "Левый бампер"),
        ("rightShoulder", "Правый бампер"),
        ("dpad/up", "Крестовина вверх"),
        ("dpad/down", "Крестовина вниз"),
        ("dpad/left", "Крестовина влево"),
        ("dpad/right", "Крестовина вправо"),
    ];

    public Gamepad(string name, string? manufacturer = null)
        : base(new DeviceDescription(Layout, "HID", manufacturer, name, name), Layout, Axes, Buttons.Length)
    {
        LeftStick = AddStick("leftStick", "Левый стик", firstAxis: 0);
        AddStick("rightStick", "Правый стик", firstAxis: 2);
        Add(new ButtonControl(this, "leftTrigger", "Левый курок", 4) { DeadZone = DeadZone });
        Add(new ButtonControl(this, "rightTrigger", "Правый курок", 5) { DeadZone = DeadZone });
        foreach (var (index, button) in Buttons.Index())
            Add(new ButtonControl(this, button.Name, button.DisplayName, Axes + index));
    }

    public StickControl LeftStick { get; }

    private StickControl AddStick(string name, string displayName, int firstAxis)
    {
        var x = new AxisControl(this, $"{name}/x", "X", firstAxis) { DeadZone = DeadZone };
        var y = new AxisControl(this, $"{name}/y", "Y", firstAxis + 1) { DeadZone = DeadZone, IsReversed = true };
        var stick = Add(new StickControl(this, name, displayName, x, y));
        x.Parent = y.Parent = stick;
        Add(x);
        Add(y);
        return stick;
    }
}
