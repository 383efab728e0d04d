/*
 * Measures the whole app in three ways, each returning a line of text that quotes its limit
 * without enforcing it. Start runs the built game as a separate process and learns the time from
 * its log, while Menu and InARow drive a headless game inside this process and time or weigh it
 * directly.
 */
using System.Diagnostics;
using static Plinkaroo.Workbench.Timing;

namespace Plinkaroo.Workbench;

static class AppBenchmark
{
    const int FullTable = 1116;
    const int LongSitting = 200;

    /// <summary>Starts the built game, with no data folder yet, and reads from its log when it drew its first picture.</summary>
    public static string Start()
    {
        string program = Path.Combine(Theme.Root, "artifacts", "bin", "Plinkaroo", "release", "Plinkaroo.dll");
        // The empty temporary folder makes this a first start, and leaves its log as the only one
        // to search.
        var data = Directory.CreateTempSubdirectory();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program]) { Environment = { ["PLINKAROO_DATA"] = data.FullName } })!;
        game.WaitForExit(TimeSpan.FromSeconds(6));
        game.Kill();
        // Waits for the killed process to end, so that its log can be read and the folder deleted.
        game.WaitForExit();
        string? line = data.GetFiles("*.log").SelectMany(log => File.ReadLines(log.FullName)).FirstOrDefault(line => line.Contains("First picture"));
        data.Delete(recursive: true);
        return line is null ? "the start was not measured: that takes a built game and a display" : $"{line[line.IndexOf("First")..]} (under 1.5 s)";
    }

    /// <summary>The menu of a full table with every level passed, made by repeating the levels that exist.</summary>
    public static string Menu(IReadOnlyList<LevelEntry> levels)
    {
        // The remainder wraps round the list: with 3 levels, rows 1, 2, 3 and 4 take indices 1, 2,
        // 0 and 1.
        var rows = Enumerable.Range(1, FullTable).Select(number => LevelTable.Row(number, levels[number % levels.Count].Page));
        using var app = HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services, LevelTable = string.Join('\n', rows) });
        Services.Player.PassLevelNum = FullTable;
        double opening = Milliseconds(() =>
        {
            Services.UI.ShowPanel("mainpage");
            Picture();
        });
        app.Game.Run(1);
        var pictures = new List<double>();
        for (int page = 0; page < 10; page++)
        {
            app.Game.Input.Press(0, Screen.Center);
            app.Game.Step(2);
            app.Game.Input.Release(0, Screen.Center + (300, 0));
            // Ten swipes of 30 pictures give 300 samples, so the 95th percentile is the sample at
            // index 285 in rising order.
            pictures.AddRange(Enumerable.Range(0, 30).Select(_ => Milliseconds(Picture)));
        }
        return $"the menu of {FullTable} levels opens in {opening:0} ms (under 300); paging, a picture takes {Percentile(pictures, 0.5):0.0} ms, "
            + $"and {Percentile(pictures, 0.95):0.0} at the 95th percentile, with no icon fetched ahead (under 16.7)";

        void Picture()
        {
            app.Game.Step(2);
            app.Game.Capture(540, 960);
        }
    }

    /// <summary>Plays levels one after another in one game, drawing now and then, and reads the memory in use after every fifty.</summary>
    public static string InARow(IReadOnlyList<LevelEntry> levels)
    {
        var recordings = levels.Take(LongSitting).Select(level => (level.Page, Recording: Rehearsal.Record(level.Page))).ToList();
        using var app = HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services, LevelTable = "" });
        var readings = new List<string>();
        for (int played = 1; played <= LongSitting; played++)
        {
            // With fewer recordings than LongSitting the list starts over: with 80 of them, play
            // 81 takes index 0 again.
            var (page, recording) = recordings[(played - 1) % recordings.Count];
            LevelLauncher.Enter(page);
            for (var replay = new Replay(recording); !replay.IsOver; replay.RunTo(replay.Frame + 120))
                app.Game.Capture(540, 960);
            // Shifting by 20 turns bytes into megabytes. The working set is read before the forced
            // collection, so it still includes garbage that the heap figure leaves out.
            if (played % 50 == 0)
                readings.Add($"{Environment.WorkingSet >> 20} (heap {GC.GetTotalMemory(forceFullCollection: true) >> 20})");
        }
        return $"megabytes in use after every 50 of {LongSitting} levels in a row: {string.Join(", ", readings)} (under 500, and not growing)";
    }
}
