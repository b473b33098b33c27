using System.Diagnostics;

namespace Zindrel.Playtest;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Mean => samples.Average();

    public double Longest => samples.Max();

    public void Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    /// <summary>All the time that was spent beyond what is usual.</summary>
    public double AboveMedian()
    {
        double median = Percentile(50);
        return samples.Sum(sample => Math.Max(0, sample - median));
    }
}
