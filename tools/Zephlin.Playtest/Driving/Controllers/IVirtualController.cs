namespace Zephlin.Playtest.Driving;

/// <summary>A controller that is plugged in until it is disposed. Its raw controls are counted from 0.</summary>
public interface IVirtualController : IDisposable
{
    const string RadioName = "Virtual Radio";
    const string GamepadName = "Virtual Gamepad";
    const int RadioAxes = 8;
    const int RadioButtons = 24;

    int AxisCount { get; }

    int ButtonCount { get; }

    void SetAxis(int axis, float value);

    void SetButton(int button, bool isDown);
}
