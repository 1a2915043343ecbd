namespace Zephlin.Engine.Loop;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little past the end and settles back.</summary>
    Overshoot,
}
