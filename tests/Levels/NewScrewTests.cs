using Plinkaroo.App;
using Plinkaroo.Levels.NewScrew;

namespace Plinkaroo.Tests.Craft;

public class NewScrewTests
{
    /// <summary>A finger lifted while the bit drives a screw leaves that screw half in and drops the driver; picked up again and
    /// brought back, the driver carries on from where the screw stopped.</summary>
    [Fact]
    public void LiftingTheFingerLeavesTheScrewHalfIn()
    {
        using var rehearsal = new Rehearsal("NewScrewPage");
        var page = rehearsal.Opened<NewScrewPage>();
        var game = rehearsal.Game;
        var driver = page.Node["ScrewDriver"].Get<NewScrewDirverController>();
        var screw = page.screwControllers[0];
        float start = screw.Node.Anchored.y;

        void BringTipToHead()
        {
            var grip = driver.Node["grip"].ScreenPosition;
            game.Input.Press(0, grip);
            game.Run(0.3f);
            var finger = grip;
            for (int i = 0; i < 120 && driver.targetScrew == null; i++)
            {
                var gap = screw.Node["Head"].ScreenPosition - new Vector2(0, 40) - driver.Node["tip"].ScreenPosition;
                finger += gap.ClampLength(30);
                game.Input.Move(0, finger);
                game.Step();
            }
            Assert.Same(screw, driver.targetScrew);
        }

        BringTipToHead();
        game.Run(1);
        game.Input.Release(0);
        game.Step();
        float reached = screw.Node.Anchored.y;
        Assert.True(reached > start + 40);
        Assert.Null(driver.targetScrew);
        Assert.Equal(4, driver.Node.Get<Body>().GravityScale);
        game.Run(1);
        Assert.Equal(reached, screw.Node.Anchored.y);
        Assert.False(screw.isOk);

        BringTipToHead();
        game.Run(0.5f);
        Assert.True(screw.Node.Anchored.y > reached);
    }

    /// <summary>The shelf tips while any screw is loose, whichever three are in, and rises as they go in; with every screw in it
    /// hangs level.</summary>
    [Fact]
    public void TheShelfHangsLevelOnlyWithEveryScrewIn()
    {
        using var rehearsal = new Rehearsal("NewScrewPage");
        var page = rehearsal.Opened<NewScrewPage>();
        var shelf = page.Node["shelf"];
        var screws = page.screwControllers;
        var start = screws.Select(screw => screw.Node.Anchored).ToList();
        float flush = screws.Max(screw => screw.Node.Anchored.y) + 400;

        void Drive(IEnumerable<int> which)
        {
            for (int i = 0; i < screws.Count; i++)
                screws[i].Node.Anchored = which.Contains(i) ? (start[i].x, flush) : start[i];
            rehearsal.Game.Step();
        }

        Drive([]);
        Assert.NotEqual(0, shelf.LocalAngle, 1);
        float low = shelf.Anchored.y;
        for (int loose = 0; loose < screws.Count; loose++)
        {
            Drive(Enumerable.Range(0, screws.Count).Where(i => i != loose));
            Assert.True(MathF.Abs(shelf.LocalAngle) > 1.5f, $"level with screw {loose + 1} loose");
            Assert.True(shelf.Anchored.y > low);
        }
        Drive(Enumerable.Range(0, screws.Count));
        Assert.Equal(0, shelf.LocalAngle, 1);
    }
}
