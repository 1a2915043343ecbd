namespace Zephlin.Engine.Maths;

/// <summary>A function of one variable that runs straight from key to key and is level beyond the ends.</summary>
/// <param name="keys">In rising order of input.</param>
public sealed class Curve(params IReadOnlyList<CurveKey> keys)
{
    public static Curve Linear { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public IReadOnlyList<CurveKey> Keys { get; } =
        keys.Count > 0 ? keys : throw new ArgumentException("A curve needs a key.", nameof(keys));

    public float Evaluate(float input)
    {
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (input <= to.Input)
                return Scalar.Lerp(from.Output, to.Output, Scalar.InverseLerp(from.Input, to.Input, input));
        }

        return Keys[^1].Output;
    }
}
