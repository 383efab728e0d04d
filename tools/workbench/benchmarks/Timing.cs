/*
 * Times work and picks percentiles for the benchmarks.
 */
using System.Diagnostics;

namespace Plinkaroo.Workbench;

static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Of 300 times, 0.5 picks index 150; an empty collection gives 0.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> times, double share) => times.Order().ElementAtOrDefault((int)(times.Count * share));
}
