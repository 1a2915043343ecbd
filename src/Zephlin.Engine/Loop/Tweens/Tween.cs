namespace Zephlin.Engine.Loop;

/// <summary>How a value travels from 0 to 1. <see cref="FrameLoop.Animate"/> plays it.</summary>
public readonly record struct Tween(float Seconds, Ease Ease = Ease.Linear, TweenRepeat Repeat = TweenRepeat.Once)
{
    /// <summary>Seconds of rest after each pass of a repeating tween.</summary>
    public float PauseSeconds { get; init; }

    /// <summary>Whether it keeps running while game time is stopped.</summary>
    public bool Unscaled { get; init; } = true;

    public bool IsOverAt(float elapsed) => Repeat == TweenRepeat.Once && elapsed >= Seconds;

    public float ValueAt(float elapsed)
    {
        if (Seconds <= 0 || IsOverAt(elapsed))
            return 1;

        var period = Seconds + PauseSeconds;
        var progress = Math.Min(1, elapsed % period / Seconds);
        var isReturning = Repeat == TweenRepeat.BackAndForth && (long)(elapsed / period) % 2 == 1;
        return Eased(isReturning ? 1 - progress : progress);
    }

    private float Eased(float t) =>
        Ease switch
        {
            Ease.Out => 1 - MathF.Pow(1 - t, 3),
            Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
            _ => t,
        };
}
