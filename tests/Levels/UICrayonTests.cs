using Plinkaroo.App;
using Plinkaroo.Levels.UICrayon;

namespace Plinkaroo.Tests.Tidying;

public class UICrayonTests
{
    static Vector2 ScreenOf(Vector2 anchored) => anchored + Screen.Center;

    /// <summary>Six crayons out of order fill the box without a win; a crayon in the box can't be pulled back out onto the desk;
    /// sliding the stray one into its place lines them up 1 to 6 and wins.</summary>
    [Fact]
    public void OnlyTheLineUpInOrderWinsAndTheBoxKeepsItsCrayons()
    {
        using var rehearsal = new Rehearsal("UICrayonPage");
        var page = rehearsal.Opened<UICrayonPage>(settle: 1);
        var game = rehearsal.Game;
        CrayonController Crayon(int n) => page.Node[$"{n}crayon"].Get<CrayonController>();

        foreach (var n in new[] { 2, 1, 3, 4, 5, 6 })
        {
            var crayon = Crayon(n);
            Mouse.Drag(crayon.Node.ScreenPosition, ScreenOf((crayon.xLimit, page.yPos)), 30);
            game.Run(0.4f);
            Assert.True(crayon.isIn, $"crayon {n} is not in the box");
        }
        Assert.Equal(6, page.crayons.Count);
        Assert.False(page.IsWin);

        // Pulled down hard, crayon 2 stops at the box's floor and is lined up again at the left end.
        var two = Crayon(2);
        var home = two.Node.Anchored;
        var at = Mouse.Drag(two.Node.ScreenPosition, ScreenOf(home + (0, -1000)), 30, release: false);
        Assert.Equal(two.minY, two.Node.Anchored.y, 1);
        game.Input.Release(0, at);
        game.Run(0.4f);
        Assert.True(two.isIn);
        Assert.True(Vector2.Distance(home, two.Node.Anchored) < 1, $"crayon 2 rests at {two.Node.Anchored}, not at {home}");
        Assert.False(page.IsWin);

        // Crayon 1 now lies left of 2; dragging 2 past it, to just right of 1, puts them in order.
        Mouse.Drag(two.Node.ScreenPosition, ScreenOf((Crayon(1).Node.Anchored.x + 60, page.yPos)), 20);
        game.Run(0.4f);
        Assert.True(page.IsWin);
        Assert.Equal(["1", "2", "3", "4", "5", "6"], page.crayons.Select(c => c.Name[..1]));
    }
}
