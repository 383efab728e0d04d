using Plinkaroo.App;
using Plinkaroo.Levels.GrindPepper;

namespace Plinkaroo.Tests.Food;

public class GrindPepperTests
{
    /// <summary>
    /// Real grains landing on one point each get a spot of their own, nearest first, until every spot is taken; after that a
    /// grain is refused and the mill is finished once, not again.
    /// </summary>
    [Fact]
    public void EachRealGrainTakesItsOwnSpotUntilTheSteakIsFull()
    {
        using var rehearsal = new Rehearsal("GrindPepperPage");
        var page = rehearsal.Opened<GrindPepperPage>();
        var middle = page.Node["table/meat"].Position;

        var taken = new HashSet<int>();
        float lastDistance = 0;
        for (int n = 0; n < page.Cap; n++)
        {
            Assert.True(page.RentNearestTarget(middle, out int idx, out var spot));
            Assert.True(taken.Add(idx));
            float d = (spot!.Position - middle).SqrLength;
            Assert.True(d >= lastDistance - 1e-4f);
            lastDistance = d;
        }
        Assert.True(page.TargetsFull);
        Assert.False(page.Node["tool/downCollider"].Active);

        Assert.False(page.RentNearestTarget(middle, out int none, out var nothing));
        Assert.Equal(-1, none);
        Assert.Null(nothing);
        Assert.Equal(page.Cap, page.OccupiedCount);
    }

    /// <summary>A second finger on the mill's head neither takes it over nor grinds while the first holds it.</summary>
    [Fact]
    public void ASecondFingerOnTheMillIsIgnored()
    {
        using var rehearsal = new Rehearsal("GrindPepperPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<GrindPepperPage>();
        var tool = page.Node["tool"].Get<GrindPepperToolController>();
        var head = page.Node["tool/visual/up/grip"].ScreenPosition;

        game.Input.Press(0, head);
        game.Step();
        game.Input.Press(1, head + (40, 0));
        game.Step();
        foreach (var point in Layout.Row(20, head + (40, 0), head + (400, 0)))
        {
            game.Input.Move(1, point);
            game.Step();
        }
        Assert.Equal(0, tool.ratio);
        Assert.True(tool.isDown);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Step();
        Assert.False(tool.isDown);
    }
}
