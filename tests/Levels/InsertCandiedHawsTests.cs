using Plinkaroo.App;
using Plinkaroo.Levels.InsertCandiedHaws;

namespace Plinkaroo.Tests.Food;

public class InsertCandiedHawsTests
{
    static void DragAndSettle(Vector2 from, Vector2 to)
    {
        Mouse.Drag(from, to, steps: 20);
        Game.Current.Run(0.5f);
    }

    /// <summary>
    /// Two haws let go at one hole: the second finds it taken and goes on the next nearest. A haw picked off the skewer
    /// frees its hole and no longer counts as placed.
    /// </summary>
    [Fact]
    public void HolesAreTakenOnceAndFreedWhenAHawComesOff()
    {
        using var rehearsal = new Rehearsal("InsertCandiedHawsPage");
        var page = rehearsal.Opened<InsertCandiedHawsPage>();
        var (first, second) = (page._hawsControler[0], page._hawsControler[1]);
        var (hole1, hole2) = (page._holeList[0], page._holeList[1]);

        DragAndSettle(first.Node.ScreenPosition, hole1.hole.ScreenPosition);
        DragAndSettle(second.Node.ScreenPosition, hole1.hole.ScreenPosition);
        Assert.True(first.IsOk);
        Assert.True(second.IsOk);
        Assert.Same(first.Node, hole1.connectItem);
        Assert.Same(second.Node, hole2.connectItem);

        DragAndSettle(first.Node.ScreenPosition, first.Node.ScreenPosition + new Vector2(-500, -300));
        Assert.False(first.IsOk);
        Assert.Null(hole1.connectItem);
        Assert.False(page.IsWin);
    }

    /// <summary>Held low, a haw stops at the slab's top edge.</summary>
    [Fact]
    public void AHawCannotBeDraggedBelowTheSlab()
    {
        using var rehearsal = new Rehearsal("InsertCandiedHawsPage");
        var page = rehearsal.Opened<InsertCandiedHawsPage>();
        var haw = page._hawsControler[0];
        var from = haw.Node.ScreenPosition;
        Mouse.Drag(from, new Vector2(from.x, 20), steps: 10, release: false);
        float bottom = haw.Node.Anchored.y - haw.Node.Height * haw.Node.Scale.y * haw.Node.Pivot.y + page.Node.Height / 2;
        Assert.True(bottom >= page.BottomY - 1, $"bottom edge {bottom} below {page.BottomY}");
        Game.Current.Input.Release(0);
    }
}
