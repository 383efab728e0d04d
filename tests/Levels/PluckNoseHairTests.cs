using Plinkaroo.App;
using Plinkaroo.Levels.PluckNoseHair;

namespace Plinkaroo.Tests.BodyCare;

public class PluckNoseHairTests
{
    static PluckNoseHairPage Open(Rehearsal rehearsal)
    {
        var page = Services.Levels.CurrentPage!.Node.Get<PluckNoseHairPage>();
        // The hairs have slid out of the nose and hang still.
        rehearsal.Game.Run(2.5f);
        return page;
    }

    static NoseHairController Hanging(PluckNoseHairPage page) =>
        page.noseHairParent.InChildrenAll<NoseHairController>().First(hair => hair.Enabled && !hair.isOut && !hair.Node.IsTweening());

    /// <summary>Takes the tip of a hanging hair and pulls it straight down by this many screen pixels.</summary>
    static NoseHairController Pull(Rehearsal rehearsal, PluckNoseHairPage page, float pixels)
    {
        var game = rehearsal.Game;
        var tip = Hanging(page).points[^1].Node.ScreenPosition;
        game.Input.Press(0, tip);
        game.Step();
        var held = page.heldPoint!.controller;
        for (int step = 1; step <= 30; step++)
        {
            game.Input.Move(0, tip - new Vector2(0, pixels * step / 30));
            game.Step();
        }
        game.Run(0.1f);
        return held;
    }

    [Fact]
    public void AHairComesOutOnlyOnceStretchedThreeUnitsBeyondItsGrip()
    {
        using var rehearsal = new Rehearsal("PluckNoseHairPage");
        var page = Open(rehearsal);

        var hair = Pull(rehearsal, page, 2.5f * Screen.UnitsPerWorldUnit);
        Assert.False(hair.isOut);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(1);
        Assert.False(hair.isOk);

        hair = Pull(rehearsal, page, 4 * Screen.UnitsPerWorldUnit);
        Assert.True(hair.isOut);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(1);
        Assert.True(hair.isOk);
        Assert.Equal(1, page.count);
    }

    /// <summary>
    /// Plucks that fall short of the next sniff can still empty the nose; then the sniff comes at once and every plucked hair
    /// grows back, so the level can always go on to its last wave.
    /// </summary>
    [Fact]
    public void AnEmptiedNoseSniffsAtOnceAndGrowsItsHairsBack()
    {
        using var rehearsal = new Rehearsal("PluckNoseHairPage");
        var game = rehearsal.Game;
        var page = Open(rehearsal);
        page.nextWaveTriggerCount = 100;

        for (int tries = 0; tries < 20 && page.activeNoseHairs > 0; tries++)
        {
            Pull(rehearsal, page, 4.5f * Screen.UnitsPerWorldUnit);
            game.Input.Release(0);
            game.Run(1);
        }
        Assert.Equal(1, page.currentWave);
        game.Run(1.5f);
        Assert.False(page.isInAnim);
        Assert.Equal(6, page.activeNoseHairs);
        Assert.Empty(page.waitColsTrans);
        Assert.False(page.IsWin);
    }
}
