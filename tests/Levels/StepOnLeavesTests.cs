using Plinkaroo.App;
using Plinkaroo.Levels.StepOnLeaves;

namespace Plinkaroo.Tests.Sensory;

public class StepOnLeavesTests
{
    /// <summary>A boot let go after a short lift settles back without a step; one that has stepped will not lift again
    /// until the other boot has stepped too.</summary>
    [Fact]
    public void TheBootsTakeTurns()
    {
        using var rehearsal = new Rehearsal("StepOnLeavesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (StepOnLeavesPage)Services.Levels.CurrentPage!;
        var left = page.Node["bootLeft"];
        var home = left.Anchored;

        void Lift(float by)
        {
            var from = left.ScreenPosition;
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(20, from, from + new Vector2(0, by)))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            game.Step();
            game.Input.Release(0);
            game.Run(0.5f);
        }
        Lift(200);
        Assert.Empty(page._upMoveList);
        Assert.Equal(home.y, left.Anchored.y, 1);

        Lift(560);
        Assert.Single(page._upMoveList);
        float landed = left.Anchored.y;
        Assert.Equal(home.y + page.stepDistance, landed, 1);

        Lift(560);
        Assert.Single(page._upMoveList);
        Assert.Equal(landed, left.Anchored.y, 1);
    }
}
