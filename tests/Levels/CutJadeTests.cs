using Plinkaroo.App;
using Plinkaroo.Levels.CutJade;

namespace Plinkaroo.Tests.Craft;

public class CutJadeTests
{
    /// <summary>Let go over the stone, the grinder tumbles down to the floor; taken again it stops there and follows the
    /// finger; and losing focus while it is held lets it fall as lifting the finger would.</summary>
    [Fact]
    public void TheGrinderFallsWhenLetGoAndWhenFocusIsLost()
    {
        using var rehearsal = new Rehearsal("CutJadePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CutJadePage>();
        var tool = page.toolCol;
        var floor = tool.Node.Position.y;
        var above = page.root.ScreenPosition + new Vector2(0, 900);

        Mouse.Drag(tool.Node.ScreenPosition, above, steps: 30);
        float lifted = tool.Node.Position.y;
        game.Run(2);
        Assert.True(lifted > floor + 5);
        Assert.True(tool.Node.Position.y < floor + 1, $"{tool.Node.Position.y} {floor} {lifted}");

        Mouse.Drag(tool.Node.ScreenPosition, above, steps: 30, release: false);
        game.Run(0.5f);
        Assert.True(tool.Node.Position.y > floor + 5);
        Assert.Equal(BodyType.Kinematic, tool.Node.Get<Body>().Type);
        game.SetFocus(false);
        game.Run(2);
        Assert.True(tool.Node.Position.y < floor + 1, $"{tool.Node.Position.y} {floor} {lifted}");
    }

    /// <summary>The board clamps to its range and rolls only the digits that change.</summary>
    [Fact]
    public void TheBoardClampsAndRollsOnlyChangedDigits()
    {
        using var rehearsal = new Rehearsal("CutJadePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CutJadePage>();
        var board = page.Node.InChildren<RollingNumberController>()!;
        var ones = page.Node["counter/MaskPos01"];
        var tens = page.Node["counter/MaskPos02"];

        board.CurrentNumber = 15;
        game.Run(0.3f);
        var tensRest = tens["01"].Anchored;
        board.CurrentNumber = 17;
        game.Run(0.3f);
        Assert.Equal(tensRest, tens["01"].Anchored);
        Assert.Contains(ones.Children, digit => digit.Anchored == Vector2.Zero && digit.Sprite!.Name == "digit7");

        board.CurrentNumber = 5_000_000;
        Assert.Equal(1_000_000, board.CurrentNumber);
        board.CurrentNumber = -3;
        Assert.Equal(0, board.CurrentNumber);
    }
}
