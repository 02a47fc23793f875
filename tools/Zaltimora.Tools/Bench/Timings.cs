using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>How long something took, time after time, in milliseconds.</summary>
sealed class Timings(int capacity)
{
    readonly List<double> times = new(capacity);

    public double Median => Percentile(50);
    public double Longest => Percentile(100);

    public static Timings Of(int repeats, Action action)
    {
        var timings = new Timings(repeats);
        for (var i = 0; i < repeats; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            timings.AddSince(start);
        }
        return timings;
    }

    public void AddSince(long timestamp) => times.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
