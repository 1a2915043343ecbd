namespace Zephlin.Scripts.UI;

/// <summary>The labels of the calibration steps. Each axis is stored under its label and later recognised by it.</summary>
internal static class StickAxes
{
    public const string LEFT_STICK_X = "Левый стик, Ось X";
    public const string LEFT_STICK_Y = "Левый стик, Ось Y";
    public const string RIGHT_STICK_X = "Правый стик, Ось X";
    public const string RIGHT_STICK_Y = "Правый стик, Ось Y";
}
