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
        yield return Measure("a level in which nothing moves", 5, InLevel, app => EnterStill(app));
        yield return Measure("the pause panel over a blurred level", 10, InLevel, app =>
        {
            EnterStill(app);
            Services.Levels.PauseLevel();
            Services.UI.ShowPanel("GameBackPanel");
        });
        yield return Looping();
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

    /// <summary>
    /// The still level with a starfish that pulses for ever: it may cost a little more than a still screen, and beyond that only
    /// what drawing the whole screen costs for the share of it that changes.
    /// </summary>
    static string Looping()
    {
        const string what = "a level in which one small thing loops";
        static void Open(HeadlessApp app) =>
            EnterStill(app).Node["findable1/starfish"].ScaleTo(1.25f, 0.6f).Ease(Ease.InOutSine).Yoyo(-1);
        var whole = Run(InLevel, Open, null, keepsNothing: true);
        var part = Run(InLevel, Open, null);
        double limit = 3 + whole.Share * part.Screens / Pictures;
        return $"{what}: {part.Share:0.0} % of a core at 60 pictures a second, {100 * part.Screens / Pictures:0.0} % of the screen drawn "
            + $"a picture, which drawn whole costs {whole.Share:0} % (at most {limit:0})";
    }

    /// <summary>
    /// The spot-the-difference level once its first difference is found: the first-move hint that pulses over a level nobody
    /// has touched has gone, as it goes at a player's first touch, and the found ring has filled, so nothing on it moves.
    /// </summary>
    static Level EnterStill(HeadlessApp app)
    {
        var level = app.EnterLevel(StillLevel);
        app.Game.Run(0.5f);
        var sunglasses = level.Node["findable1/sunglasses"];
        app.Game.Input.Press(0, sunglasses.ScreenPosition);
        app.Game.Step();
        app.Game.Input.Release(0, sunglasses.ScreenPosition);
        app.Game.Run(1.5f);
        if (sunglasses.Active || level.Node.InChildrenOrNull<FirstMoveHint>(true) is { IsShowing: true })
            throw new InvalidOperationException("the still level's first find did not take");
        return level;
    }

    static AppOptions InLevel => new() { StartAt = StartPoint.Services, LevelTable = "" };

    /// <param name="play">Plays up to a frame; by default the game runs untouched.</param>
    static string Measure(string what, int limit, AppOptions options, Action<HeadlessApp> open, Action<int>? play = null)
    {
        var (share, _, inPart, whole) = Run(options, open, play);
        return $"{what}: {share:0.0} % of a core at 60 pictures a second, {inPart} drawn in part and {whole} whole of {Pictures + 60} (at most {limit})";
    }

    /// <returns>The share of a core, the screens' worth of pixels drawn while measured, and how many pictures were drawn in part and whole.</returns>
    static (double Share, double Screens, int InPart, int Whole) Run(AppOptions options, Action<HeadlessApp> open, Action<int>? play, bool keepsNothing = false)
    {
        using var app = HeadlessApp.Start(options);
        open(app);
        using var screen = new KeptScreen(Width, Height) { KeepsNothing = keepsNothing };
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
        double drawn = screen.ScreensDrawn;
        for (int i = 0; i < Pictures; i++)
            Picture();
        double share = (Process.GetCurrentProcess().TotalProcessorTime - before).TotalSeconds / (Pictures / 60.0) * 100;
        return (share, screen.ScreensDrawn - drawn, screen.InPart, screen.Whole);
    }
}
