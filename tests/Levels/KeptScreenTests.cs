using Plinkaroo.App;
using Plinkaroo.Workbench;

namespace Plinkaroo.Tests;

/// <summary>A window draws only what changed from one picture to the next; what it shows must be what drawing each picture whole shows.</summary>
public class KeptScreenTests
{
    /// <summary>Of the walkthrough, at 60 pictures a second; enough to show each level's motion without playing it all.</summary>
    const int MostFrames = 1200;

    const int CheckEvery = 10;

    /// <summary>The first level of every theme, and levels with a blur over the view, camera textures, masks and particles.</summary>
    public static TheoryData<string> Levels()
    {
        var firsts = LevelEntry.All().GroupBy(level => level.Theme.Name).Select(theme => theme.First().Page);
        return [.. firsts.Concat(["WearingTheGlassesPage", "BallDodgePage", "FindMiniDuckPage", "RocketMonkeyPage"]).Distinct()];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void DrawingOnlyTheChangesShowsWhatAWholeDrawingShows(string page)
    {
        LevelEntry.Load([page]);
        var recording = Rehearsal.Record(page);
        using var rehearsal = new Rehearsal(page);
        using var screen = new KeptScreen();
        var replay = new Replay(recording);
        int pictures = 0;
        string? Picture() => screen.Draw(rehearsal.Game, check: ++pictures % CheckEvery == 0);
        while (!replay.IsOver && replay.Frame < MostFrames)
        {
            replay.RunTo(replay.Frame + 2);
            Assert.Null(Picture());
        }
        // Paused under the panel, over a blurred picture of the level: its pulsing button is drawn over what lies under it, kept.
        Services.Levels.PauseLevel();
        Services.UI.ShowPanel("GameBackPanel");
        int overCut = screen.OverCut;
        for (int frame = 0; frame < 120; frame += 2)
        {
            rehearsal.Game.Step(2);
            Assert.Null(Picture());
        }
        Assert.True(screen.InPart + screen.Unchanged > 0, "every picture was drawn whole");
        Assert.True(screen.OverCut > overCut, "the pause panel's button was drawn with all beneath it");
    }

    /// <summary>
    /// Screens on which one thing changes over a still picture: the first menu's hint hand that pulses at the top of the draw order,
    /// and a starfish that pulses under the other things of a level. What lies under them is kept, and only they and what lies over
    /// them are drawn; the pictures must be those that drawing it all gives.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("starfish")]
    public void DrawingOverWhatIsKeptUnderTheChangesShowsWhatAWholeDrawingShows(string screenName)
    {
        const string level = "FindDifferenceBeachPage";
        LevelEntry.Load([level]);
        using var app = HeadlessApp.Start(screenName == "menu" ? new AppOptions() : new AppOptions { StartAt = StartPoint.Services, LevelTable = "" });
        if (screenName == "starfish")
            app.EnterLevel(level).Node["findable1/starfish"].ScaleTo(1.25f, 0.6f).Ease(Ease.InOutSine).Yoyo(-1);
        using var screen = new KeptScreen();
        for (int picture = 1; picture <= 360; picture++)
        {
            app.Game.Step(2);
            Assert.Null(screen.Draw(app.Game, check: picture % CheckEvery == 0));
        }
        Assert.True(screen.OverCut > 200, $"{screen.OverCut} pictures of 360 were drawn over what was kept");
        Assert.True(screen.ScreensDrawn < 120, $"{screen.ScreensDrawn:0} screens' worth of pixels were drawn in 360 pictures");
    }
}
