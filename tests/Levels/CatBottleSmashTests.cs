using Plinkaroo.App;
using Plinkaroo.Levels.CatBottleSmash;

namespace Plinkaroo.Tests.Sensory;

public class CatBottleSmashTests
{
    /// <summary>A bottle knocked harder than its limit tips with no tilt at all; eight tipped bottles do not win, and the
    /// ninth wins at once, while it is still falling.</summary>
    [Fact]
    public void TheNinthTippedBottleWins()
    {
        using var rehearsal = new Rehearsal("CatBottleSmashPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CatBottleSmashPage)Services.Levels.CurrentPage!;
        var bottles = page.bottles.Select(collider => collider!.Node.Get<CatSmashBottleController>()).ToList();
        Assert.Equal(CatBottleSmashPage.Bottles, bottles.Count);
        foreach (var bottle in bottles.Take(8))
        {
            bottle.currentForce = bottle.maxForce + 1;
            game.Run(0.05f);
            Assert.True(bottle.isok);
        }
        Assert.False(page.IsWin);
        Assert.All(bottles.Skip(8), bottle => Assert.False(bottle.isok));
        bottles[8].currentForce = bottles[8].maxForce + 1;
        game.Run(0.05f);
        Assert.True(page.IsWin);
        Assert.True(bottles[8].Node.Get<Image>().Enabled);
    }
}
