namespace Zephlin.Scripts.UI;

public enum RotationMode
{
    Constant = 0,

    /// <summary>Rests after each turn.</summary>
    WithDelay = 1,
}
