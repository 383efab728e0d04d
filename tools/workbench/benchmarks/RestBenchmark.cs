using System.Diagnostics;

namespace Plinkaroo.Workbench;

/// <summary>
/// What a screen costs the processor: ten seconds of play at 60 pictures a second, drawn as a window on the processor draws them,
/// at 1080 x 1920, in percent of one core. A screen where nothing moves should cost next to nothing.
/// </summary>
static class RestBenchmark
{
    const int Width = 1080;
    const int Height = 1920;
    const int Pictures = 600;

    const string StillLevel = "FindDifferenceBeachPage";
    const string MovingLevel = "NailTheGoosePage";

    public static IEnumerable<string> Run()
    {
        LevelEntry.Load([StillLevel, MovingLevel]);
        yield return Measure("the first start's privacy notice, untouched", 3, new AppOptions { StartAt = StartPoint.Gates }, _ => { });
        yield return Measure("the menu, untouched", 5, new AppOptions(), _ => { });
        yield return Measure("a level in which nothing moves", 5, InLevel, app => app.EnterLevel(StillLevel));
        yield return Measure("the pause panel over a blurred level", 10, InLevel, app =>
        {
            app.EnterLevel(StillLevel);
            Services.Levels.PauseLevel();
            Services.UI.ShowPanel("GameBackPanel");
        });
        var recording = Rehearsal.Record(MovingLevel);
        Replay? replay = null;
        yield return Measure("a level in motion", 100, InLevel, app => (_, replay) = (app.EnterLevel(MovingLevel), new Replay(recording)), frame =>
        {
            if (replay!.IsOver)
                Game.Current.Step(2);
            else
                replay.RunTo(frame);
        });
    }

    static AppOptions InLevel => new() { StartAt = StartPoint.Services, LevelTable = "" };

    /// <param name="play">Plays up to a frame; by default the game runs untouched.</param>
    static string Measure(string what, int limit, AppOptions options, Action<HeadlessApp> open, Action<int>? play = null)
    {
        using var app = HeadlessApp.Start(options);
        open(app);
        using var screen = new KeptScreen(Width, Height);
        int frame = 0;
        void Picture()
        {
            frame += 2;
            if (play is null)
                app.Game.Step(2);
            else
                play(frame);
            screen.Draw(app.Game);
        }
        // The first second settles the screen and fetches its sprites.
        for (int i = 0; i < 60; i++)
            Picture();
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < Pictures; i++)
            Picture();
        double share = (Process.GetCurrentProcess().TotalProcessorTime - before).TotalSeconds / (Pictures / 60.0) * 100;
        return $"{what}: {share:0} % of a core at 60 pictures a second, {screen.InPart} drawn in part and {screen.Whole} whole of {Pictures + 60} (at most {limit})";
    }
}
