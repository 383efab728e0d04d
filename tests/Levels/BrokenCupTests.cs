using Plinkaroo.App;
using Plinkaroo.Levels.BrokenCup;

namespace Plinkaroo.Tests.Craft;

public class BrokenCupTests
{
    /// <summary>A shard let go on another shard's gap stays loose; on its own gap it goes in, and the bowl shows that part mended
    /// in both copies of its surface, so no hole comes round again when the bowl is turned.</summary>
    [Fact]
    public void AShardMendsOnlyItsOwnGapAndBothCopiesShowIt()
    {
        using var rehearsal = new Rehearsal("BrokenCupPage");
        var page = rehearsal.Opened<BrokenCupPage>();
        var areas = new[] { page.Node["Mask/Area01"], page.Node["Mask/Area02"] };
        var shard = page.Node["Piece1"];

        Mouse.Carry(shard, areas[0]["Piece2"].ScreenPosition);
        Assert.True(shard.Active);
        Assert.False(shard.Get<BrokenCupPieceController>().isOk);

        Mouse.Carry(shard, areas[0]["Piece1"].ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.DoesNotContain(page.Node.Children, child => child.Name == "Piece1");
        foreach (var area in areas)
        {
            Assert.True(area["Piece1"].Get<Image>().Enabled);
            Assert.False(area["holes/Piece1"].Active);
            Assert.False(area["Piece2"].Get<Image>().Enabled);
        }
        Assert.False(page.IsWin);
    }

    /// <summary>A shard pressed while the level is paused is not taken: when play goes on under the same finger, it neither
    /// follows the finger nor spins when the finger lifts.</summary>
    [Fact]
    public void AShardPressedDuringAPauseIsNotCarriedLater()
    {
        using var rehearsal = new Rehearsal("BrokenCupPage");
        var page = rehearsal.Opened<BrokenCupPage>(settle: 2);
        var game = rehearsal.Game;
        var shard = page.Node["Piece1"];
        var (rest, restAngle) = (shard.Position, shard.Angle);

        Services.Levels.PauseLevel();
        game.Input.Press(0, shard.ScreenPosition);
        game.Run(0.1f);
        Services.Levels.ResumeLevel();
        Mouse.Slide(shard.ScreenPosition, Screen.Center, 20);
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.True(Vector2.Distance(rest.XY, shard.Position.XY) < 0.2f, $"the shard moved from {rest} to {shard.Position}");
        Assert.True(MathF.Abs(Maths.DeltaAngle(restAngle, shard.Angle)) < 2, $"the shard turned from {restAngle} to {shard.Angle}");
        Assert.True(page.Node["Mask"].HitTarget);
    }
}
