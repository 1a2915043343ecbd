namespace Zephlin.Scripts.Core;

/// <summary>The one source of pilot input: six axes and four buttons, from whichever device is in use.</summary>
public interface IInputHandler : IDisposable
{
    event Action? OnRecoverButton;

    event Action? OnSwitchModeButton;

    event Action? OnInteractionButton;

    event Action? OnExitButton;

    /// <summary>The value, from −1 to 1, of one of the axes named in <see cref="Constants"/>.</summary>
    float GetAxisValue(string axis);

    /// <summary>Silences the four buttons until the result is disposed. Holds may overlap.</summary>
    IDisposable MuteButtons();
}
