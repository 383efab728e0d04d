using Plinkaroo.App;
using Plinkaroo.Levels.PlaceUtensils;

namespace Plinkaroo.Tests.Tidying;

public class PlaceUtensilsTests
{
    static PlaceUtensilsControler Tool(PlaceUtensilsPage page, int number) =>
        page.Node[PlaceUtensilsPage.ItemName(number)].Get<PlaceUtensilsControler>();

    static Node Hook(PlaceUtensilsPage page, int number) => page.Node[PlaceUtensilsPage.Places][number - 1];

    /// <summary>Carries a tool so that its hanging hole comes to a world point.</summary>
    static void HangAt(PlaceUtensilsControler tool, Vector3 at)
    {
        float hole = Vector2.Distance(tool.offsetRt.Position, tool.Node.Position);
        Mouse.Carry(tool.Node, Camera.Main.WorldToScreen(at - new Vector3(0, hole, 0)).XY);
        Game.Current.Run(0.6f);
    }

    /// <summary>Let go and left to fall: weighted again, and well below where it was carried.</summary>
    static bool Fell(PlaceUtensilsControler tool) => tool.rb.GravityScale > 0 && tool.offsetRt.Position.y < 5;

    /// <summary>
    /// A hook holds one tool: a second let go there falls to the floor, and so does one let go with its hole on a hanging
    /// tool rather than on a hook. The first keeps its hook.
    /// </summary>
    [Fact]
    public void AToolHangsOnlyOnAFreeHook()
    {
        using var rehearsal = new Rehearsal("PlaceUtensilsPage");
        var page = rehearsal.Opened<PlaceUtensilsPage>(1.5f);
        var first = Tool(page, 5);
        var second = Tool(page, 3);
        var hook = Hook(page, 1);

        HangAt(first, hook.Position);
        Assert.Equal("Pick_Item05", hook.Name);
        HangAt(second, hook.Position);
        Assert.True(Fell(second), "the second tool should have fallen");
        HangAt(second, first.Node.Position);
        Assert.True(Fell(second), "a hanging tool is no hook");

        Assert.Equal("Pick_Item05", hook.Name);
        Assert.True(Vector2.Distance(first.offsetRt.Position, hook.Position) < 0.05f);
        Assert.DoesNotContain(page.Node[PlaceUtensilsPage.Places].Children, h => h.Name.Contains("Item03"));
    }

    /// <summary>A tool taken off its hook frees it, can hang there again, and the rail wins only with every tool on its own hook.</summary>
    [Fact]
    public void AToolTakenOffAHookCanHangThereAgain()
    {
        using var rehearsal = new Rehearsal("PlaceUtensilsPage");
        var page = rehearsal.Opened<PlaceUtensilsPage>(1.5f);
        var tool = Tool(page, 5);
        var wrong = Hook(page, 1);

        HangAt(tool, wrong.Position);
        var drop = Camera.Main.WorldToScreen(new Vector3(0, -4, 0)).XY;
        Mouse.Carry(tool.Node, drop);
        Assert.Equal(PlaceUtensilsPage.Freed, wrong.Name);
        HangAt(tool, wrong.Position);
        Assert.Equal("Pick_Item05", wrong.Name);

        for (int n = 1; n <= 4; n++)
            HangAt(Tool(page, n), Hook(page, n + 1).Position);
        Assert.False(page.IsWin);
    }
}
