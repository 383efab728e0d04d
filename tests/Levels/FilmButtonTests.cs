using Plinkaroo.App;
using Plinkaroo.Workbench;

namespace Plinkaroo.Tests;

/// <summary>What the film shows of the buttons over a level.</summary>
public sealed class FilmButtonTests
{
    [Fact]
    public void AMomentThatCatchesTheHintButtonSlidingInIsTakenOnceItRests()
    {
        const string Page = "WeddingRingPage";
        LevelEntry.Load([Page]);
        var recording = Rehearsal.Record(Page);
        using var rehearsal = new Rehearsal(Page);
        var replay = new Replay(recording);
        // The hint button slides in from beyond the right edge three seconds into play.
        replay.RunTo((int)(3.1f * Game.FrameRate));
        Assert.NotEmpty(FilmCommand.ButtonsCutByTheEdge());
        int asked = replay.Frame;
        FilmCommand.LetButtonsRest(replay);
        Assert.Empty(FilmCommand.ButtonsCutByTheEdge());
        Assert.InRange(replay.Frame - asked, 1, Game.FrameRate / 2);
    }
}
