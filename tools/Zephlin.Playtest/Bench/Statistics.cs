namespace Zephlin.Playtest.Bench;

/// <summary>Medians and percentiles of measurements.</summary>
internal static class Statistics
{
    public static double Median(this IReadOnlyCollection<double> samples) => samples.Median(sample => sample);

    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> figure) =>
        samples.Percentile(50, figure);

    /// <summary>How many of the samples allocate and how much, or null if none does; a median hides a rare one.</summary>
    public static string? Allocations<T>(this IReadOnlyCollection<T> samples, string name, Func<T, double> bytes)
    {
        List<double> allocating = [.. samples.Select(bytes).Where(sample => sample > 0)];
        return allocating is []
            ? null
            : Invariant(
                $"{allocating.Count} of {samples.Count} {name} allocate: {allocating.Sum():0} bytes in all, {allocating.Max():0} at most."
            );
    }

    public static double Percentile<T>(this IReadOnlyCollection<T> samples, int percent, Func<T, double> figure) =>
        samples.Select(figure).Order().ElementAt(samples.Count * percent / 100);
}
