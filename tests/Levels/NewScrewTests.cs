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

    /// <summary>Each shelf tips while either of its two screws is loose, whichever other screws are in, and hangs level once both
    /// of its own are in; its chains keep their length all the while.</summary>
    [Fact]
    public void EachShelfHangsLevelOnlyWithBothItsScrewsIn()
    {
        using var rehearsal = new Rehearsal("NewScrewPage");
        var page = rehearsal.Opened<NewScrewPage>();
        var shelves = new[] { page.Node["shelfL"], page.Node["shelfR"] };
        var screws = page.screwControllers;
        var start = screws.Select(screw => screw.Node.Anchored).ToList();
        // Where a screw stops once it is in: only its head left below the beam.
        float flush = page.maxY + screws[0].Node.Height / 2 - (screws[0].Node["Head"].Height - 10);

        void Drive(IEnumerable<int> which)
        {
            for (int i = 0; i < screws.Count; i++)
                screws[i].Node.Anchored = which.Contains(i) ? (start[i].x, flush) : start[i];
            rehearsal.Game.Step();
            for (int i = 0; i < screws.Count; i++)
            {
                var eye = page.Node.ToLocal(screws[i].Node["eye"].Position).XY;
                var chain = page.Node[$"chain{i + 1}"].Anchored;
                Assert.InRange(2 * Vector2.Distance(eye, chain), NewScrewShelf.ChainLength - 2, NewScrewShelf.ChainLength + 2);
            }
        }

        Drive([]);
        Assert.All(shelves, shelf => Assert.True(MathF.Abs(shelf.LocalAngle) > 10));
        for (int loose = 0; loose < screws.Count; loose++)
        {
            Drive(Enumerable.Range(0, screws.Count).Where(i => i != loose));
            Assert.True(MathF.Abs(shelves[loose / 2].LocalAngle) > 10, $"level with screw {loose + 1} loose");
            Assert.Equal(0, shelves[1 - loose / 2].LocalAngle, 1);
        }
        Drive(Enumerable.Range(0, screws.Count));
        Assert.All(shelves, shelf => Assert.Equal(0, shelf.LocalAngle, 1));
    }
}
