/*
 * Draws all choices from one seeded sequence, so adding, dropping or reordering a draw changes the
 * ones after it.
 */
namespace Zephlin.Playtest.Soak;

/// <summary>Choices that are the same for the same seed.</summary>
public sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int chances) => Next(chances) == 0;

    public float Between(float min, float max) => Scalar.Lerp(min, max, NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    /// <summary>
    /// Picks in proportion to weight; at least one must be above zero. With weights 1, 0 and 3 and
    /// a draw of 2, the first leaves 1, the second is skipped and the third is picked.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        var left = NextDouble() * weights.Sum();
        return choices[weights.FindIndex(weight => weight > 0 && (left -= weight) <= 0)];
    }
}
