namespace Zephlin.Scripts.UI;

/// <summary>Whether a spinner rests between turns.</summary>
public enum RotationMode
{
    Constant = 0,

    /// <summary>Rests after each turn.</summary>
    WithDelay = 1,
}
