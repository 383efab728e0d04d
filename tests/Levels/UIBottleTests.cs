using Plinkaroo.App;
using Plinkaroo.Levels.UIBottle;

namespace Plinkaroo.Tests.Tidying;

public class UIBottleTests
{
    /// <summary>A label pushed off one side of the face comes back in from the other, both ways round; one let go exactly
    /// at the edge of the middle counts as facing the front, and one just past it does not.</summary>
    [Fact]
    public void LabelsWrapRoundAndCountUpToTheEdgeOfTheMiddle()
    {
        using var rehearsal = new Rehearsal("UIBottlePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIBottlePage>();
        var bottles = page.Node.Descendants().Select(n => n.GetOrNull<BottleController>()).OfType<BottleController>().ToList();

        Vector2 Hold(BottleController bottle)
        {
            var at = bottle.Node.ScreenPosition;
            game.Input.Press(0, at);
            game.Step();
            at += new Vector2(40, 0);
            game.Input.Move(0, at);
            game.Step();
            return at;
        }

        void SetLabel(BottleController bottle, float x) => bottle.bottleLabel.Node.Anchored = (x, 0);

        var first = bottles[0];
        var at = Hold(first);
        SetLabel(first, first.maxoffsetx);
        game.Input.Move(0, at + new Vector2(5, 0));
        game.Step();
        Assert.Equal(-first.offsetx + 5, first.bottleLabel.Node.Anchored.x, 1);
        SetLabel(first, -first.offsetx);
        game.Input.Move(0, at);
        game.Step();
        Assert.Equal(first.maxoffsetx - 5, first.bottleLabel.Node.Anchored.x, 1);

        SetLabel(first, BottleController.CentredWithin + 1);
        game.Input.Release(0);
        game.Run(1);
        Assert.False(first.isok);

        Hold(first);
        SetLabel(first, -BottleController.CentredWithin);
        game.Input.Release(0);
        game.Run(1);
        Assert.True(first.isok);
        Assert.Equal(0, first.bottleLabel.Node.Anchored.x, 1);
        Assert.False(page.IsWin);
    }
}
