using Plinkaroo.App;
using Plinkaroo.Levels.PokingTheMilkBottle;

namespace Plinkaroo.Tests.Food;

public class PokingTheMilkBottleTests
{
    /// <summary>A straw let go far from the lid goes back to lie where it was; one pushed halfway into the foil and let go springs
    /// back up to the lid, and the foil with it, without breaking.</summary>
    [Fact]
    public void AStrawLetGoShortOfTheEndGoesBack()
    {
        using var rehearsal = new Rehearsal("PokingTheMilkBottlePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PokingTheMilkBottlePage>();
        var straw = page.bottle["straw"].Get<PokingTheMilkStrawController>();
        var home = straw.Node.Position;

        Mouse.Carry(straw.Node, straw.Node.ScreenPosition + new Vector2(-300, 500));
        Assert.False(straw.isAttached);
        Assert.InRange(Vector2.Distance(straw.Node.Position, home), 0, 0.01f);
        Assert.InRange(straw.Node.LocalAngle, 89.5f, 90.5f);

        Mouse.Carry(straw.Node, straw.strawRef_start.ScreenPosition);
        game.Run(0.4f);
        Assert.True(straw.isAttached);
        var top = straw.Node.ScreenPosition;
        Mouse.Drag(top, top + new Vector2(0, -60), 20, release: false);
        Assert.InRange(straw.ratio, 0.05f, 0.9f);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(straw.strawRef_start.Anchored.y, straw.Node.Anchored.y, 0.01f);
        Assert.Equal(0, straw.ratio, 0.01f);
        Assert.False(straw.isok);
        Assert.False(page.IsWin);
    }
}
