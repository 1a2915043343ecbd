namespace Zephlin.Scripts.Core;

/// <summary>Which reader owns a control. Stored as its number.</summary>
public enum InputBindingSource
{
    InputActionSystem = 0,
    AndroidRawMotion = 1,
}
