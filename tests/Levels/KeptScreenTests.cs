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
        // Paused under the panel, over a blurred picture of the level.
        Services.Levels.PauseLevel();
        Services.UI.ShowPanel("GameBackPanel");
        for (int frame = 0; frame < 120; frame += 2)
        {
            rehearsal.Game.Step(2);
            Assert.Null(Picture());
        }
        Assert.True(screen.InPart + screen.Unchanged > 0, "every picture was drawn whole");
    }
}
