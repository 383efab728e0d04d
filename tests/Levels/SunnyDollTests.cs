using Plinkaroo.App;
using Plinkaroo.Levels.SunnyDoll;

namespace Plinkaroo.Tests.Tidying;

public class SunnyDollTests
{
    /// <summary>The middle of a doll's body, in screen pixels: the doll hangs from its pivot at the top.</summary>
    static Vector2 Body(SunnyDollController doll) => doll.Node.ScreenPosition - new Vector2(0, doll.Node.Height / 2);

    static SunnyDollController Doll(SunnyDollPage page, int number) => page.dolls.First(d => d.Node.Name == number.ToString("D2"));

    /// <summary>Slides a doll just past the left of a place, so that it ranks there, and lets it hop in.</summary>
    static void SlideTo(SunnyDollPage page, int number, int place)
    {
        var doll = Doll(page, number);
        float x = page.spacing * place - (page.dolls.Count - 1) / 2f * page.spacing - 60;
        // The canvas's units are screen pixels.
        var from = Body(doll);
        Mouse.Drag(from, from + new Vector2(x - doll.Node.X, 0), 30);
        Game.Current.Run(0.5f);
    }

    /// <summary>Reading 5, 4, 3, 2, 1 along the line solves it as well as 1 to 5 does, but only at the last release.</summary>
    [Fact]
    public void TheDescendingOrderSolvesToo()
    {
        using var rehearsal = new Rehearsal("SunnyDollPage");
        var page = rehearsal.Opened<SunnyDollPage>();
        foreach (var (number, place) in new[] { (5, 0), (4, 1), (3, 2) })
            SlideTo(page, number, place);
        Assert.False(page.IsWin);
        SlideTo(page, 2, 3);
        rehearsal.Game.Run(1.5f);
        Assert.Equal(["05", "04", "03", "02", "01"], page.dolls.OrderBy(d => d.Node.X).Select(d => d.Node.Name));
        Assert.True(page.IsWin);
    }

    /// <summary>A doll held as the window loses the focus hops into its place, so another doll can still be taken.</summary>
    [Fact]
    public void LosingTheFocusLetsTheHeldDollGo()
    {
        using var rehearsal = new Rehearsal("SunnyDollPage");
        var page = rehearsal.Opened<SunnyDollPage>();
        var doll = Doll(page, 3);

        var game = rehearsal.Game;
        Mouse.Drag(Body(doll), Body(doll) + new Vector2(60, 0), 10, release: false);
        Assert.Equal(doll, page.currentPickObj);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.4f);

        Assert.Null(page.currentPickObj);
        Assert.Equal(SunnyDollController.NoPointer, doll.pointID);
        Assert.Equal(page.GetTargetX(doll), doll.rt.Anchored.x, 0.5f);
        game.Input.Release(0);
        game.Step();
        var other = Doll(page, 1);
        Mouse.Drag(Body(other), Body(other) + new Vector2(40, 0), 10, release: false);
        Assert.Equal(other, page.currentPickObj);
        game.Input.Release(0);
    }
}
