using Plinkaroo.App;
using Plinkaroo.Levels.OpeningCans;

namespace Plinkaroo.Tests.Food;

public class OpeningCansTests
{
    static int Snaps() => Mixer.Current.Played.Count(name => name == "kaiyilaguan02");

    /// <summary>A tap off the zone snaps the tab; taps during the fade do nothing, and the can comes back whole with the zone moved.</summary>
    [Fact]
    public void AMissSnapsTheTabAndSetsTheCanUpAgain()
    {
        using var rehearsal = new Rehearsal("OpeningCansPage");
        var page = rehearsal.Opened<OpeningCansPage>();
        var game = rehearsal.Game;
        var bar = page.reactionBar;
        while (bar.isSuccess())
            game.Step();
        float zone = bar.greenArea.X;
        var anywhere = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.6f);

        Mouse.Tap(anywhere, then: 0.2f);
        Assert.True(page.isInAnim);
        Assert.True(page.ring_Prick.Active);
        Mouse.Tap(anywhere, then: 0.2f);
        Assert.Equal(1, Snaps());

        game.Run(1);
        Assert.False(page.isInAnim);
        Assert.False(page.ring_Prick.Active);
        Assert.False(page.IsWin);
        Assert.NotEqual(zone, bar.greenArea.X);
    }

    /// <summary>A tap in the zone wins; later taps change nothing, and the fizz keeps bubbling out of the can.</summary>
    [Fact]
    public void AHitWinsAndTheFizzGoesOn()
    {
        using var rehearsal = new Rehearsal("OpeningCansPage");
        var page = rehearsal.Opened<OpeningCansPage>();
        var game = rehearsal.Game;
        while (!page.reactionBar.isSuccess())
            game.Step();
        var anywhere = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.6f);

        Mouse.Tap(anywhere, then: 0.2f);
        Assert.True(page.IsWin);
        Assert.False(page.ringBody.Active);
        Mouse.Tap(anywhere, then: 0.2f);
        Assert.Equal(1, Mixer.Current.Played.Count(name => name == "kaiyilaguan01"));
        Assert.Equal(0, Snaps());

        game.Run(3);
        Assert.Contains(page.Node.Children, child => child != page.bubble && child.Find("bubble") is { Active: true });
    }
}
