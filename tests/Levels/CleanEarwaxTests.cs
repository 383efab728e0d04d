using Plinkaroo.App;
using Plinkaroo.Levels.CleanEarwax;

namespace Plinkaroo.Tests.BodyCare;

public class CleanEarwaxTests
{
    static Node[] Flying(CleanEarwaxPage page) =>
        page.crumbs.SelectMany(pool => pool.Node.Children).Where(c => c.Active && page.crumbs.All(p => p.template != c)).ToArray();

    [Fact]
    public void ACrumbStaysWhereItLandsAndOnlyOneThatLeavesTheScreenGoesBack()
    {
        using var rehearsal = new Rehearsal("CleanEarwaxPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node.Get<CleanEarwaxPage>();
        game.Run(0.5f);

        // One flicked out of the ear falls onto the tissue and is still lying there long after.
        page.BornPar(page.root.Position.XY);
        game.Run(5);
        var landed = Assert.Single(Flying(page));
        Assert.InRange(page.Node.ToLocal(landed.Position).y, -900, -650);

        // One let go below the table falls past the bottom edge and is taken back.
        page.BornPar(page.Node.ToWorld(new Vector3(0, -1200, 0)).XY);
        Assert.Equal(2, Flying(page).Length);
        game.Run(3);
        Assert.Same(landed, Assert.Single(Flying(page)));
    }
}
