/*
 * Collects durations in milliseconds, either added one by one or gathered by timing a repeated
 * action, and reads every summary from the sorted list.
 */
using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>How long something took, time after time, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> times = [];

    public int Count => times.Count;
    public IReadOnlyList<double> All => times;
    public double Median => Percentile(50);
    public double Longest => Percentile(100);

    public static Timings Together(IEnumerable<Timings> parts)
    {
        var all = new Timings();
        all.times.AddRange(parts.SelectMany(part => part.times));
        return all;
    }

    public static Timings Of(int repeats, Action action)
    {
        var timings = new Timings();
        for (var i = 0; i < repeats; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            timings.Add(Stopwatch.GetElapsedTime(start));
        }
        return timings;
    }

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    /// <summary>
    /// Integer division rounds the rank down, so no value is interpolated: of four times, the
    /// median is index 3 * 50 / 100 = 1, the second shortest. An empty list throws.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
