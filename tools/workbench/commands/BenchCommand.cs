namespace Plinkaroo.Workbench;

static class BenchCommand
{
    /// <summary>With no name: the engine's and the application's figures, then every level's.</summary>
    /// <remarks>With --rest, only what screens cost the processor as they sit.</remarks>
    public static int Run(CommandLine line)
    {
        if (line.Has("--rest"))
        {
            RestBenchmark.Run().ToList().ForEach(Console.WriteLine);
            return 0;
        }
        var levels = LevelEntry.Load(line.Names);
        if (line.Names.Count == 0)
        {
            DrawingBenchmark.Run().ForEach(Console.WriteLine);
            Console.WriteLine(LogicBenchmark.Run());
            Console.WriteLine(AppBenchmark.Start());
            RestBenchmark.Run().ToList().ForEach(Console.WriteLine);
        }
        // The menu always comes first, as in the game: a process's first picture also pays for compiling the drawing code.
        string menu = AppBenchmark.Menu(levels);
        if (line.Names.Count == 0)
            Console.WriteLine($"{menu}\n{AppBenchmark.InARow(levels)}");
        var timings = new List<LevelBenchmark>();
        foreach (var level in levels)
        {
            timings.Add(LevelBenchmark.Measure(level.Page));
            Console.WriteLine(timings[^1]);
        }
        Console.WriteLine("The worst ten, by their share of the limits (400, 60, 2 and 16.7 ms):");
        foreach (var timing in timings.OrderByDescending(timing => timing.ShareOfLimits).Take(10))
            Console.WriteLine(timing);
        return 0;
    }
}
