using Plinkaroo.App;
using Plinkaroo.Levels.BreakingTheGlowSticks;

namespace Plinkaroo.Tests.Sensory;

public class BreakingTheGlowSticksTests
{
    /// <summary>A straight stick's liquid lies along one side of the tube, not zig-zagging across it with rounding.</summary>
    [Fact]
    public void AStraightStickKeepsItsCoreOnOneSide()
    {
        using var rehearsal = new Rehearsal("BreakingTheGlowSticksPage");
        rehearsal.Game.Run(0.5f);
        var page = (BreakingTheGlowSticksPage)Services.Levels.CurrentPage!;
        var stick = page.sticks[0];
        Assert.Equal(0, stick.curve01);
        var tube = stick.lr.Points;
        float chordY = tube[0].y;
        var sides = stick.lr_inside.Points.Select(p => MathF.Sign(MathF.Round(p.y - chordY, 2))).Distinct().ToList();
        Assert.Single(sides);
        Assert.NotEqual(0, sides[0]);
    }

    /// <summary>While a cracked stick goes and the next comes in, taps bend nothing and nothing springs back; the next
    /// stick starts straight and takes taps once it has arrived.</summary>
    [Fact]
    public void TapsWaitForTheNextStick()
    {
        using var rehearsal = new Rehearsal("BreakingTheGlowSticksPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BreakingTheGlowSticksPage)Services.Levels.CurrentPage!;
        var first = page.sticks[0];
        while (!first.isok)
        {
            page.AddImpulse();
            game.Step();
        }
        Assert.True(page.isInAnim);
        float bent = first.curve01;
        page.AddImpulse();
        game.Run(0.3f);
        Assert.Equal(bent, first.curve01);
        Assert.Equal(1, page.fill_Img.FillAmount);
        game.Run(0.7f);
        Assert.Same(page.sticks[1], page.currentStick);
        Assert.False(page.isInAnim);
        Assert.Equal(0, page.sticks[1].curve01);
        Assert.Equal(0, page.fill_Img.FillAmount, 3);
        page.AddImpulse();
        Assert.True(page.sticks[1].curve01 > 0.01f);
    }
}
