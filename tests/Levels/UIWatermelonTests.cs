using Plinkaroo.App;
using Plinkaroo.Levels.UIWatermelon;

namespace Plinkaroo.Tests.Food;

public class UIWatermelonTests
{
    /// <summary>A short pull sideways only tilts a seed, and no further than its limit, and leaves it in the melon when let go.</summary>
    [Fact]
    public void AShortPullLeavesTheSeedStuckAndTilted()
    {
        using var rehearsal = new Rehearsal("UIWatermelonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIWatermelonPage>();
        var seed = page.parent.Children.First();
        var at = seed.ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        foreach (var point in Layout.Row(10, at, at + new Vector2(28, -2)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1);

        Assert.Same(page.parent, seed.Parent);
        Assert.True(seed.Active);
        // The finger went off to the right, a quarter turn from the seed's tip: the lean stops at the limit.
        Assert.Equal(-30, Maths.Wrap180(seed.Angle), 1);
        Assert.False(page.IsWin);
    }

    /// <summary>Seeds pulled out one right after another, each wobble starting while the last still swings, leave the melon
    /// and its shadow lying straight once the wobbles die down.</summary>
    [Fact]
    public void QuickPullsLeaveTheMelonStraight()
    {
        using var rehearsal = new Rehearsal("UIWatermelonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIWatermelonPage>();
        var shadow = page.Node["shadow"];
        float melonRest = page.parent.Angle, shadowRest = shadow.Angle;

        foreach (var seed in page.parent.Children.Take(4).ToList())
        {
            var at = seed.ScreenPosition;
            game.Input.Press(0, at);
            game.Step();
            foreach (var point in Layout.Row(6, at, at + new Vector2(0, -120)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.12f);
        }
        game.Run(1.5f);

        Assert.Equal(melonRest, page.parent.Angle, 2);
        Assert.Equal(shadowRest, shadow.Angle, 2);
    }
}
