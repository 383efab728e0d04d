using static Plinkaroo.Workbench.Timing;

namespace Plinkaroo.Workbench;

/// <summary>One level's timings, in milliseconds, along its walkthrough.</summary>
/// <param name="Entry">To the first picture, with none of its art rasterised.</param>
/// <param name="Next">The same with its art at hand, as after the win page has fetched it.</param>
/// <param name="Frame">The 99th percentile of the logic frames.</param>
/// <param name="Draw">The median picture.</param>
sealed record LevelBenchmark(string Page, double Entry, double Next, double Frame, double Draw)
{
    public double ShareOfLimits => new[] { Entry / 400, Next / 60, Frame / 2, Draw / 16.7 }.Max();

    public static LevelBenchmark Measure(string page)
    {
        var recording = Rehearsal.Record(page);
        using var rehearsal = new Rehearsal(page);
        double entry = Milliseconds(EnterAndDraw);
        double next = Milliseconds(EnterAndDraw);
        var replay = new Replay(recording);
        List<double> frames = [], draws = [];
        while (replay.Frame < recording.Poses.Count - 1)
        {
            frames.Add(Milliseconds(() => replay.RunTo(replay.Frame + 1)));
            if (replay.Frame % (recording.Poses.Count / 20) == 0)
                draws.Add(Milliseconds(Draw));
        }
        return new LevelBenchmark(page, entry, next, Percentile(frames, 0.99), Percentile(draws, 0.5));

        void Draw() => rehearsal.Game.Capture(540, 960);

        void EnterAndDraw()
        {
            LevelLauncher.Enter(page);
            Draw();
        }
    }

    public override string ToString() => $"{Page,-36} entry {Entry,4:0} ms  next {Next,3:0} ms  logic p99 {Frame,5:0.00} ms  draw {Draw,5:0.0} ms";
}
