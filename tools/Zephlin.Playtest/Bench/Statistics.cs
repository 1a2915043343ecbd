namespace Zephlin.Playtest.Bench;

/// <summary>Medians and percentiles of measurements.</summary>
internal static class Statistics
{
    public static double Median(this IReadOnlyCollection<double> samples) => samples.Median(sample => sample);

    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> figure) =>
        samples.Percentile(50, figure);

    public static double Percentile<T>(this IReadOnlyCollection<T> samples, int percent, Func<T, double> figure) =>
        samples.Select(figure).Order().ElementAt(samples.Count * percent / 100);
}
