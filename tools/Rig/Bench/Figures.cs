/*
 * Takes wall-clock times and percentiles, and adds to a report whether a figure stays strictly
 * under its limit or reaches at least its target.
 */
using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>Timing things, and printing a figure beside its target.</summary>
internal static class Figures
{
    public static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Integer division gives the index into the sorted values: 45 of them at 50 percent take index
    /// 22, the middle. An empty collection or 100 percent throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);

    public static void Under(this Report report, string what, double value, double limit, string unit) =>
        report.Add(value < limit, $"{what}: {value:0.###} {unit} (under {limit})");

    public static void AtLeast(this Report report, string what, double value, double least, string unit) =>
        report.Add(value >= least, $"{what}: {value:0.#} {unit} (at least {least})");
}
