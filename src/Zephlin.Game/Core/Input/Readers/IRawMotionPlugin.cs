namespace Zephlin.Scripts.Core;

/// <summary>The Android plugin that delivers a controller's raw motion events. The desktop has none.</summary>
public interface IRawMotionPlugin
{
    /// <summary>Returns when raw input is ready, and throws on any failure.</summary>
    void Install();

    bool HasConnectedController();

    bool IsDeviceConnected(string deviceKey);

    /// <summary>Begins with "androidraw:" and is the same on every run.</summary>
    string GetDeviceKey();

    string GetDeviceDisplayName();

    int GetAxisCount();

    string GetAxisName(int axis);

    float GetAxis(int axis);

    /// <summary>Negative when no button is held.</summary>
    int GetPressedButtonCode();

    string GetButtonName(int code);

    bool GetButton(int code);

    string GetLastDebug();
}
