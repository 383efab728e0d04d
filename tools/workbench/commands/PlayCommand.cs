/*
 * Opens one level in a window, to be played by hand or, with --watch, by a replay of a recorded
 * play. Run makes the recording first, then starts the game and enters the level, and Puppeteer
 * feeds the replay from there. The exit code is 1 if no window opens or the game has errors.
 */
namespace Plinkaroo.Workbench;

static class PlayCommand
{
    public static int Run(CommandLine line)
    {
        if (line.Names.Count != 1 || LevelEntry.Load(line.Names) is not [var level])
            throw new UsageException("play takes one level.");
        int seed = line.Number("--seed", 1);
        var recording = line.Has("--watch") ? Rehearsal.Record(level.Page, seed) : null;
        using var window = GameWindow.Open(level.Page, Path.Combine(Theme.Root, "artifacts", "workbench-data"));
        if (window is null)
            return 1;
        using var game = new Game(window.Options with { Seed = seed, LogSink = PrintErrors });
        Startup.Run(new AppOptions());
        LevelLauncher.Enter(level.Page);
        if (recording is not null)
            game.Service<Puppeteer>().Begin(new Replay(recording).WithHand());
        window.Run(game);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    static void PrintErrors(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    /// <summary>Feeds a replay between the frames that the window runs.</summary>
    sealed class Puppeteer : IFrameService
    {
        Replay? replay;

        /// <summary>
        /// The first feed comes at once, so that the first frame has its input; each later one is
        /// fed as the frame before it ends.
        /// </summary>
        public void Begin(Replay played) => (replay = played).Feed();

        public void Run(FramePhase phase)
        {
            if (phase == FramePhase.End)
                replay?.Feed();
        }
    }
}
