using Plinkaroo.App;
using Plinkaroo.Levels.SoulExtractor;

namespace Plinkaroo.Tests.BodyCare;

public class SoulExtractorTests
{
    /// <summary>Let go while pressing the head in, the scratcher springs back to resting on the head, though he had sunk with the press.</summary>
    [Fact]
    public void LetGoDuringThePressItRestsOnTheHead()
    {
        using var rehearsal = new Rehearsal("SoulExtractorpage");
        var (page, tool) = Open(rehearsal);
        Drag(rehearsal.Game, tool, (0, -700));
        Assert.True(tool.isInState2);

        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.5f);
        Assert.Equal(SoulExtractorpage.FaceState.HandUp, page.currentFaceState);
        Assert.Equal(page.Node["guy/pos_normal"].Y, tool.Node.Y, 1f);
        Assert.Equal(0, page.releaseCount);
    }

    /// <summary>Before it has touched the head it lifts no higher than a little above where it started.</summary>
    [Fact]
    public void FreeItStaysNearItsStart()
    {
        using var rehearsal = new Rehearsal("SoulExtractorpage");
        var (_, tool) = Open(rehearsal);
        Drag(rehearsal.Game, tool, (0, 900));
        Assert.Equal(tool.realOriginPos.y + 2, tool.Node.Position.y, 0.01f);
    }

    static (SoulExtractorpage, SoulExtractorController) Open(Rehearsal rehearsal)
    {
        rehearsal.Game.Run(0.5f);
        var page = (SoulExtractorpage)Services.Levels.CurrentPage!;
        return (page, page.Node.InChildren<SoulExtractorController>());
    }

    static void Drag(Game game, SoulExtractorController tool, Vector2 by)
    {
        var grip = tool.Node["grip"].ScreenPosition;
        game.Input.Press(0, grip);
        game.Step();
        foreach (var point in Layout.Row(40, grip, grip + by))
        {
            game.Input.Move(0, point);
            game.Step();
        }
    }
}
