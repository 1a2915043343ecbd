namespace Zephlin.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
    Cancel,
}
