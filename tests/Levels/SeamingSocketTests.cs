using Plinkaroo.App;
using Plinkaroo.Levels.SeamingSocket;

namespace Plinkaroo.Tests.Craft;

public class SeamingSocketTests
{
    static (SeamingSocketPage Page, SeamingSocketHoleController Hole) Open(Rehearsal rehearsal)
    {
        rehearsal.Game.Run(1.5f);
        var page = (SeamingSocketPage)Services.Levels.CurrentPage!;
        Assert.True(page.TryGetHole(out var hole));
        return (page, hole);
    }

    /// <summary>The needle must come strictly nearer than 50 page units to the lit point: at 50 it does not stitch, just inside
    /// it does and the next point is lit.</summary>
    [Theory]
    [InlineData(50.5f, false)]
    [InlineData(49.5f, true)]
    public void TheLitPointCatchesTheNeedleOnlyWithinItsReach(float away, bool stitches)
    {
        using var rehearsal = new Rehearsal("SeamingSocketPage");
        var (page, hole) = Open(rehearsal);
        var lit = hole.PeekPoint!;
        var probe = page.Node.Child("probe");
        probe.Position = lit.Node.Position + new Vector3(page._ConvertUILocalToWorldLength(away), 0, 0);

        Assert.Equal(stitches, page.TryCheck(probe, hole, out var line));
        Assert.Equal(stitches, line is not null);
        Assert.Equal(stitches, hole.PeekPoint != lit);
    }

    /// <summary>Closing follows the share alone: shut, each pair stops just short of the axis with its handles along it; open
    /// again, the hole is as it was drawn.</summary>
    [Fact]
    public void TheHoleShapeDependsOnlyOnTheClosingShare()
    {
        using var rehearsal = new Rehearsal("SeamingSocketPage");
        var (_, hole) = Open(rehearsal);
        var shape = hole._spriteShapeController;
        var drawn = shape.Points.Select(p => (p.Position, p.LeftTangent, p.RightTangent)).ToList();

        hole.UpdateRatio(1);
        foreach (var pair in hole._connectPair)
        {
            float gap = Vector2.Distance(drawn[pair.index1].Position, drawn[pair.index2].Position);
            float shut = Vector2.Distance(shape[pair.index1].Position, shape[pair.index2].Position);
            Assert.Equal(gap * 0.006f, shut, 0.01f);
            Assert.Equal(0, MathF.Abs(shape[pair.index1].RightTangent.x), 0.02f * drawn[pair.index1].RightTangent.Length + 0.01f);
        }

        hole.UpdateRatio(0.4f);
        hole.UpdateRatio(0);
        for (int i = 0; i < drawn.Count; i++)
        {
            Assert.Equal(drawn[i].Position, shape[i].Position);
            Assert.Equal(drawn[i].LeftTangent, shape[i].LeftTangent);
        }
    }

    /// <summary>A needle held when the window loses focus is let go, so the next press takes it again.</summary>
    [Fact]
    public void LosingTheFocusLetsGoOfTheNeedle()
    {
        using var rehearsal = new Rehearsal("SeamingSocketPage");
        var (page, _) = Open(rehearsal);
        var game = rehearsal.Game;
        var needle = page.Node["lineController"].Get<SeamingSocketLineController>();
        var at = needle.Node.ScreenPosition;

        game.Input.Press(0, at);
        game.Step();
        game.Input.Move(0, at + new Vector2(-60, 40));
        game.Step();
        Assert.NotEqual(-1000, needle._pointerId);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        Assert.Equal(-1000, needle._pointerId);

        game.Input.Press(1, needle.Node.ScreenPosition);
        game.Step();
        Assert.Equal(1, needle._pointerId);
    }
}
