using Plinkaroo.App;
using Plinkaroo.Levels.InsertHoleShoe;

namespace Plinkaroo.Tests.Craft;

public class InsertHoleShoeTests
{
    static (Game game, InsertHoleShoePage page) Open(Rehearsal rehearsal)
    {
        rehearsal.Game.Run(0.5f);
        return (rehearsal.Game, (InsertHoleShoePage)Services.Levels.CurrentPage!);
    }

    static void Drag(Game game, int finger, Vector2 from, Vector2 to, bool release = true)
    {
        game.Input.Press(finger, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, to))
        {
            game.Input.Move(finger, point);
            game.Step();
        }
        if (release)
            game.Input.Release(finger);
        game.Step();
    }

    /// <summary>A charm pressed into another charm's hole goes in, pops out again and flies back to its pocket, leaving the
    /// hole free; it can then be taken again and goes into its own hole for good.</summary>
    [Fact]
    public void AWrongHoleThrowsTheCharmBack()
    {
        using var rehearsal = new Rehearsal("InsertHoleShoePage");
        var (game, page) = Open(rehearsal);
        var star = page.Node["star"].Get<InsertHoleShoeNailController>();
        var moonHole = page.rtLeftShoe["moon"];
        var home = star.Node.Anchored;

        Drag(game, 0, star.Node.ScreenPosition, moonHole.ScreenPosition);
        game.Run(0.15f);
        Assert.Same(moonHole, star.Node.Parent);
        Assert.True(star.isLock);

        game.Run(1);
        Assert.Same(page.Node, star.Node.Parent);
        Assert.Equal(0, moonHole.ChildCount);
        Assert.Equal(home, star.Node.Anchored);
        Assert.False(star.isLock || star.IsOk || page.IsWin);

        Drag(game, 0, star.Node.ScreenPosition, page.rtLeftShoe["star"].ScreenPosition);
        game.Run(1);
        Assert.True(star.IsOk);
        Assert.Same(page.rtLeftShoe["star"], star.Node.Parent);
    }

    /// <summary>While one finger drags a charm, a second finger can neither lift nor move another.</summary>
    [Fact]
    public void OneCharmAtATime()
    {
        using var rehearsal = new Rehearsal("InsertHoleShoePage");
        var (game, page) = Open(rehearsal);
        var (daisy, moon) = (page.Node["daisy"], page.Node["moon"]);
        var moonAt = moon.Position;

        game.Input.Press(0, daisy.ScreenPosition);
        game.Step();
        Drag(game, 1, moon.ScreenPosition, moon.ScreenPosition + new Vector2(0, 600));
        Assert.Equal(moonAt, moon.Position);
        Assert.Equal(21, page.uiDepth);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(-1000, page.pointerId);
    }
}
