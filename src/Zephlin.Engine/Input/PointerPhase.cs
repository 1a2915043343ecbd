namespace Zephlin.Engine.Input;

/// <summary>What a pointer did. A cancelled one ends without a click.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,
    Cancel,
}
