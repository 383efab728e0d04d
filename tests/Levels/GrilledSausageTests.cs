using Plinkaroo.App;
using Plinkaroo.Levels.GrilledSausage;

namespace Plinkaroo.Tests.Food;

public class GrilledSausageTests
{
    static void Tap(Game game, Node node)
    {
        game.Input.Press(0, node.ScreenPosition);
        game.Step();
        game.Input.Release(0);
        game.Step();
    }

    /// <summary>
    /// A cooked sausage left on the grill burns: it can no longer be picked, and it is flung off, giving its place back so
    /// that the grill never clogs. Tapping the tray while every place is taken only bounces the tray.
    /// </summary>
    [Fact]
    public void ABurntSausageLeavesAndFreesItsPlace()
    {
        using var rehearsal = new Rehearsal("GrilledSausagePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (GrilledSausagePage)Services.Levels.CurrentPage!;
        var tray = page.Node["tray"].Get<GSController>();

        for (int i = 0; i < page.GSTargetTrans.Count; i++)
        {
            Tap(game, tray.Node);
            game.Run(0.5f);
        }
        Assert.All(page.GSTargetTrans, place => Assert.True(place.isOccupied));
        Tap(game, tray.Node);
        Assert.Equal(page.GSTargetTrans.Count, tray.sausageIndex);

        var first = page.GSParentTrans.Children.Select(n => n.Get<GSObjectController>()).First(s => s.targetOccupiedPos6.position == page.GSTargetTrans[0].position);
        game.Run(3);
        Assert.False(first.canClick);
        // Cracks (about 2.5 s) and at most 5 s of browning: then it can be picked.
        game.Run(6);
        Assert.True(first.canClick);
        Assert.False(first.IsBurnt);
        // At most 9 s later it has burnt, and after its punch and a short pause it flies off.
        game.Run(10);
        Assert.True(first.IsBurnt);
        Assert.False(first.canClick);
        Assert.False(page.GSTargetTrans[0].isOccupied);
        Assert.False(first.Node.ScreenPosition.y < 2560 && first.Node.ScreenPosition.x is > 0 and < 1440);

        Tap(game, tray.Node);
        Assert.Equal(page.GSTargetTrans.Count + 1, tray.sausageIndex);
    }
}
