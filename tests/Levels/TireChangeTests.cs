using Plinkaroo.App;
using Plinkaroo.Levels.TireChange;

namespace Plinkaroo.Tests.Craft;

public class TireChangeTests
{
    static void Hold(Rehearsal rehearsal, Node thing, Func<bool> done)
    {
        rehearsal.Game.Input.Press(0, thing.ScreenPosition);
        for (int frame = 0; frame < 1200 && !done(); frame++)
            rehearsal.Game.Step();
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Step();
    }

    static (TireChangePage Page, List<TireChangeScrewNutController> Nuts) Opened(Rehearsal rehearsal)
    {
        var page = rehearsal.Opened<TireChangePage>();
        return (page, [.. page.Node["car/wheel"].InChildrenAll<TireChangeScrewNutController>(includeInactive: false)]);
    }

    /// <summary>A tap on the old wheel while a nut still holds it is not remembered: the wheel stays until a tap after the last nut.</summary>
    [Fact]
    public void OnlyATapOnTheBareWheelKnocksItOff()
    {
        using var rehearsal = new Rehearsal("TireChangePage");
        var (page, nuts) = Opened(rehearsal);
        var oldWheel = page.Node["car/wheel"];
        foreach (var nut in nuts.SkipLast(1))
            Hold(rehearsal, nut.Node, () => nut.IsFall);
        Mouse.Tap(oldWheel.ScreenPosition + new Vector2(0, 180), then: 0.2f);
        Hold(rehearsal, nuts[^1].Node, () => nuts[^1].IsFall);
        rehearsal.Game.Run(1);
        Assert.Same(page.Node["car"], oldWheel.Parent);
        Assert.False(page.Node.Find("newWheel")?.Active ?? true);

        Mouse.Tap(oldWheel.ScreenPosition + new Vector2(0, 180), then: 1.5f);
        Assert.Same(page.Node, oldWheel.Parent);
        Assert.True(page.Node["newWheel"].Active);
    }

    /// <summary>With the new wheel on, a nut let go far from every hole falls back to the floor, and two nuts let go on the same
    /// spot go into two different holes.</summary>
    [Fact]
    public void NutsFindFreeHolesWithinReach()
    {
        using var rehearsal = new Rehearsal("TireChangePage");
        var (page, nuts) = Opened(rehearsal);
        var oldWheel = page.Node["car/wheel"];
        foreach (var nut in nuts)
            Hold(rehearsal, nut.Node, () => nut.IsFall);
        rehearsal.Game.Run(1);
        Mouse.Tap(oldWheel.ScreenPosition + new Vector2(0, 180), then: 2.5f);
        var wheel = page.Node["newWheel"].Get<TireChangeWheelController>();
        Mouse.Carry(wheel.Node, page.Node["car/newWheelSlot"].ScreenPosition);
        Assert.True(wheel.IsOk);
        rehearsal.Game.Run(0.5f);

        var holes = wheel.Node["screwNutSlots"];
        Mouse.Carry(nuts[0].Node, holes.ScreenPosition + new Vector2(-900, 300));
        rehearsal.Game.Run(1);
        Assert.All(holes.Children, hole => Assert.Equal(0, hole.ChildCount));

        var spot = holes[0].ScreenPosition;
        Mouse.Carry(nuts[0].Node, spot);
        Mouse.Carry(nuts[1].Node, spot);
        Assert.Same(holes[0], nuts[0].Node.Parent);
        Assert.NotNull(nuts[1].Node.Parent);
        Assert.NotSame(holes[0], nuts[1].Node.Parent);
        Assert.Contains(nuts[1].Node.Parent!, holes.Children);
    }
    /// <summary>A nut held when the window loses focus is let go: it stops turning and takes the next press.</summary>
    [Fact]
    public void LosingFocusLetsGoOfANut()
    {
        using var rehearsal = new Rehearsal("TireChangePage");
        var game = rehearsal.Game;
        var (_, nuts) = Opened(rehearsal);
        var nut = nuts[0].Node;
        game.Input.Press(0, nut.ScreenPosition);
        game.Run(0.2f);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        float scale = nut.Scale.x;
        game.Run(0.5f);
        Assert.Equal(scale, nut.Scale.x);
        game.Input.Release(0);
        game.Step();

        Hold(rehearsal, nut, () => nuts[0].IsFall);
        Assert.True(nuts[0].IsFall);
    }
}
