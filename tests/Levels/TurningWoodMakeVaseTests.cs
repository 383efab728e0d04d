using Plinkaroo.App;
using Plinkaroo.Levels.TurningWoodMakeVase;

namespace Plinkaroo.Tests.Craft;

public class TurningWoodMakeVaseTests
{
    /// <summary>Driving the chisel to the middle of the block spoils it: the chisel is sent back, presses are refused while a fresh,
    /// uncut block comes down, and then the chisel can be taken again.</summary>
    [Fact]
    public void CuttingTooDeepBringsAFreshBlock()
    {
        using var rehearsal = new Rehearsal("TurningWoodMakeVasePage");
        var page = rehearsal.Opened<TurningWoodMakeVasePage>();
        var game = rehearsal.Game;
        var knife = page.Node["hand1/knife"].Get<TurningWoodMakeVaseKniftController>();
        game.Run(0.3f);

        var grip = Camera.Main.WorldToScreen(knife.Node.Position).XY;
        game.Input.Press(0, grip);
        game.Step();
        for (int i = 1; i <= 200 && !page.IsGamePause; i++)
        {
            game.Input.Move(0, grip + new Vector2(i * 12, 0));
            game.Step();
        }
        Assert.True(page.IsGamePause);
        Assert.True(page.WoodController._failCount > 7);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(TurningWoodMakeVaseKniftController.RestX, knife.Node.Anchored.x, 1);

        game.Input.Press(0, Camera.Main.WorldToScreen(knife.Node.Position).XY);
        game.Step();
        Assert.False(knife.IsDraging);
        game.Input.Release(0);

        game.Run(2.5f);
        Assert.False(page.IsGamePause);
        Assert.All(page.WoodController.LeftVert, v => Assert.Equal(-TurningWoodMakeVaseScene.WoodWidth / 2, v.position.x));
        Assert.Equal(0, page.Node["wood"].Anchored.y, 1);
        game.Input.Press(0, Camera.Main.WorldToScreen(knife.Node.Position).XY);
        game.Step();
        Assert.True(knife.IsDraging);
        game.Input.Release(0);
    }
}
