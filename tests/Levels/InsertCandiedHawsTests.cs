using Plinkaroo.App;
using Plinkaroo.Levels.InsertCandiedHaws;

namespace Plinkaroo.Tests.Food;

public class InsertCandiedHawsTests
{
    static void Drag(Game game, Vector2 from, Vector2 to, int steps = 20)
    {
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(steps, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.5f);
    }

    /// <summary>
    /// Two haws let go at one hole: the second finds it taken and goes on the next nearest. A haw picked off the skewer
    /// frees its hole and no longer counts as placed.
    /// </summary>
    [Fact]
    public void HolesAreTakenOnceAndFreedWhenAHawComesOff()
    {
        using var rehearsal = new Rehearsal("InsertCandiedHawsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (InsertCandiedHawsPage)Services.Levels.CurrentPage!;
        var (first, second) = (page._hawsControler[0], page._hawsControler[1]);
        var (hole1, hole2) = (page._holeList[0], page._holeList[1]);

        Drag(game, first.Node.ScreenPosition, hole1.hole.ScreenPosition);
        Drag(game, second.Node.ScreenPosition, hole1.hole.ScreenPosition);
        Assert.True(first.IsOk);
        Assert.True(second.IsOk);
        Assert.Same(first.Node, hole1.connectItem);
        Assert.Same(second.Node, hole2.connectItem);

        Drag(game, first.Node.ScreenPosition, first.Node.ScreenPosition + new Vector2(-500, -300));
        Assert.False(first.IsOk);
        Assert.Null(hole1.connectItem);
        Assert.False(page.IsWin);
    }

    /// <summary>Held low, a haw stops at the slab's top edge.</summary>
    [Fact]
    public void AHawCannotBeDraggedBelowTheSlab()
    {
        using var rehearsal = new Rehearsal("InsertCandiedHawsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (InsertCandiedHawsPage)Services.Levels.CurrentPage!;
        var haw = page._hawsControler[0];
        var from = haw.Node.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(10, from, new Vector2(from.x, 20)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        float bottom = haw.Node.Anchored.y - haw.Node.Height * haw.Node.Scale.y * haw.Node.Pivot.y + page.Node.Height / 2;
        Assert.True(bottom >= page.BottomY - 1, $"bottom edge {bottom} below {page.BottomY}");
        game.Input.Release(0);
    }
}
