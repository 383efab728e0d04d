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

    /// <summary>The shelf hangs as low as its chains let it: no chain is ever longer than it is, loose screws leave some slack,
    /// and with every screw in, all four chains are taut and the shelf hangs level.</summary>
    [Fact]
    public void TheShelfHangsFromItsChains()
    {
        using var rehearsal = new Rehearsal("NewScrewPage");
        var page = rehearsal.Opened<NewScrewPage>();
        var shelf = page.Node["shelf"];
        var chains = Enumerable.Range(1, 4).Select(i => (Eye: page.Node[$"screw{i}/eye"], Bolt: shelf[$"bolt{i}"])).ToList();
        float Length((Node Eye, Node Bolt) chain) =>
            Vector2.Distance(page.Node.ToLocal(chain.Eye.Position).XY, page.Node.ToLocal(chain.Bolt.Position).XY);

        void Hangs(int taut)
        {
            var lengths = chains.Select(Length).ToList();
            Assert.All(lengths, length => Assert.True(length < NewScrewShelf.ChainLength + 2, $"stretched to {length}"));
            Assert.True(lengths.Count(length => length > NewScrewShelf.ChainLength - 2) >= taut, string.Join(", ", lengths));
        }

        rehearsal.Game.Step();
        Hangs(taut: 2);
        Assert.NotEqual(0, shelf.LocalAngle, 1);

        // One screw driven part way, then all of them to where they stop, flush under the beam.
        page.screwControllers[0].Node.Anchored += (0, 120);
        rehearsal.Game.Step();
        Hangs(taut: 2);
        float flush = page.screwControllers.Max(screw => screw.Node.Anchored.y + 400);
        foreach (var screw in page.screwControllers)
            screw.Node.Anchored = (screw.Node.Anchored.x, flush);
        rehearsal.Game.Step();
        Hangs(taut: 4);
        Assert.Equal(0, shelf.LocalAngle, 1);
    }
}
