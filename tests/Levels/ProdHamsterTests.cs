using Plinkaroo.App;
using Plinkaroo.Levels.ProdHamster;

namespace Plinkaroo.Tests.Sensory;

public class ProdHamsterTests
{
    static Vector2 Screen(Node node) => Camera.Main.WorldToScreen(node.Position).XY;

    /// <summary>A lone tap never throws: once the gauge has drained the titbit goes back and the mouth shuts. A tap on the
    /// other cheek while one is in the mouth puts it back and takes the next from that side.</summary>
    [Fact]
    public void SlowOrSwitchedTapsPutTheTitbitBack()
    {
        using var rehearsal = new Rehearsal("ProdHamsterPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (ProdHamsterPage)Services.Levels.CurrentPage!;
        var hamster = page.hamsterController;
        int total = page.itemTotalCount;

        void Tap(ProdHamsterCheckController cheek)
        {
            game.Input.Press(0, Screen(cheek.Node));
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Tap(hamster.LeftCheck);
        Assert.Same(hamster.LeftCheck, page.curClickingCheck);
        Assert.Equal(total - 1, page.itemStack.Count);
        game.Run(1);
        Assert.Null(page.curItem);
        Assert.Equal(total, page.itemStack.Count);
        Assert.Equal(0, page.throwItemCount);
        Assert.True(hamster.mouth1Root.Active);

        Tap(hamster.LeftCheck);
        var first = page.curItem;
        Tap(hamster.RightCheck);
        Assert.Same(hamster.RightCheck, page.curClickingCheck);
        // Back on top of the stack, the same titbit now comes from the right.
        Assert.Same(first, page.curItem);
        Assert.Same(hamster.RightMouthMask, first!.Node.Parent);
        Assert.Equal(total - 1, page.itemStack.Count);
        Assert.True(hamster.mouth3Root.Active);
    }
}
