using Plinkaroo.App;
using Plinkaroo.Levels.UIPaper;

namespace Plinkaroo.Tests.Sensory;

public class UIPaperTests
{
    /// <summary>The paper's speed is the pull of the last 0.3 s over its span: one sample alone, or samples gone stale, give none.</summary>
    [Fact]
    public void TheSpeedAveragesTheLastMomentOfPulling()
    {
        var speed = new UIPaperPage.VelocityCaculator(0.3f);
        speed.AddSample(1, -50);
        Assert.Equal(0, speed.GetAverageVelocity(1));
        speed.AddSample(1.1f, -50);
        Assert.Equal(-1000, speed.GetAverageVelocity(1.1f), 1);
        speed.AddSample(1.5f, -40);
        Assert.Equal(0, speed.GetAverageVelocity(1.5f));
        Assert.Equal(0, speed.GetAverageVelocity(2));
    }

    /// <summary>Pulling up moves nothing, and neither does a pull beside the paper or above the empty-roll height.</summary>
    [Fact]
    public void OnlyADownwardPullOnTheHangingPaperCounts()
    {
        using var rehearsal = new Rehearsal("UIPaperPage");
        var page = rehearsal.Opened<UIPaperPage>();
        var game = rehearsal.Game;
        float start = page.rtPaper.Y;
        var paper = page.Node.ToLocal(page.rtPaper.Position).x + Screen.Width / 2f;
        Mouse.Drag((paper, 1100), (paper, 1700), 20);
        game.Run(0.5f);
        Assert.Equal(start, page.rtPaper.Y);

        Mouse.Drag((paper + 500, 1500), (paper + 500, 600), 20);
        Mouse.Drag((paper, 2200), (paper, 1500), 20);
        game.Run(0.5f);
        Assert.Equal(start, page.rtPaper.Y);

        Mouse.Drag((paper, 1500), (paper, 600), 20);
        game.Run(0.5f);
        Assert.True(page.rtPaper.Y < start - 100);
        Assert.InRange(page.velocityY, -page.maxVelocity, 0);
    }
}
