using System.Diagnostics;

namespace Plinkaroo.Workbench;

static class BenchCommand
{
    const int Width = 540;
    const int Height = 960;

    public static int Run(CommandLine line)
    {
        var timings = LevelEntry.Load(line.Names).Select(level => Measure(level.Page)).ToList();
        Console.WriteLine("The worst ten, by their share of what is allowed:");
        foreach (var timing in timings.OrderByDescending(timing => timing.ShareOfLimits).Take(10))
            Console.WriteLine(timing);
        return 0;
    }

    static Timing Measure(string page)
    {
        var recording = Rehearsal.Record(page);
        using var rehearsal = new Rehearsal(page);
        double entry = Milliseconds(() =>
        {
            LevelLauncher.Enter(page);
            rehearsal.Game.Capture(Width, Height);
        });
        var replay = new Replay(recording);
        List<double> frames = [], draws = [];
        while (replay.Frame < recording.Poses.Count - 1)
        {
            frames.Add(Milliseconds(() => replay.RunTo(replay.Frame + 1)));
            if (replay.Frame % 30 == 0)
                draws.Add(Milliseconds(() => rehearsal.Game.Capture(Width, Height)));
        }
        var timing = new Timing(page, entry, Percentile(frames, 0.99), Percentile(draws, 0.5));
        Console.WriteLine(timing);
        return timing;
    }

    static double Percentile(List<double> times, double share) => times.Order().ElementAtOrDefault((int)(times.Count * share));

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    sealed record Timing(string Page, double Entry, double Frame, double Draw)
    {
        public double ShareOfLimits => Math.Max(Entry / 400, Math.Max(Frame / 2, Draw / 16.7));

        public override string ToString() => $"{Page,-40} entry {Entry,5:0} ms   logic p99 {Frame,5:0.00} ms   draw {Draw,5:0.0} ms";
    }
}
