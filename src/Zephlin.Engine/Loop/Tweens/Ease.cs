namespace Zephlin.Engine.Loop;

/// <summary>How a tween speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    Out,
    InOut,
}
