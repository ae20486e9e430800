/*
 * Times or weighs a piece of work by reading a counter before and after it, and sums up samples by
 * rank.
 */
using System.Diagnostics;

namespace Brenvik.Bench;

internal static class Measure
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>
    /// Counts the calling thread only; what the work allocates on other threads is not included.
    /// </summary>
    public static long AllocatedBytes(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Integer division rounds the rank down: the median of 8 samples is at index 7 * 50 / 100
        // = 3, the lower middle one. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
