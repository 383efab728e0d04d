using Plinkaroo.App;
using Plinkaroo.Levels.CandiedHaws;

namespace Plinkaroo.Tests.Food;

public class CandiedHawsTests
{
    static void Drag(Game game, Vector2 from, Vector2 to, int steps = 30)
    {
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(steps, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.3f);
    }

    static void Thread(Game game, CandiedHawsPage page, CandiedHawsController hawthorn) =>
        Drag(game, hawthorn.Node.ScreenPosition, page._rtCheckRange.ScreenPosition);

    static void SlideDown(Game game, CandiedHawsController hawthorn, float by) =>
        Drag(game, hawthorn.Node.ScreenPosition, hawthorn.Node.ScreenPosition + new Vector2(0, -by), steps: (int)(by / 40));

    /// <summary>
    /// A hawthorn brought to the tip while the last one threaded still sits there is not threaded: let go, it hops back to
    /// its place in the bowl. Once the first is slid down the skewer, it goes on.
    /// </summary>
    [Fact]
    public void ThreadingWaitsForRoomAtTheTip()
    {
        using var rehearsal = new Rehearsal("CandiedHawsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CandiedHawsPage)Services.Levels.CurrentPage!;
        var (first, second) = (page._candiedHawsList[0], page._candiedHawsList[1]);

        Thread(game, page, first);
        Assert.True(first.OnStick);

        var home = second.Node.LocalPosition.XY;
        Thread(game, page, second);
        Assert.False(second.OnStick);
        game.Run(1.5f);
        Assert.True(second.OnGround);
        Assert.True(Vector2.Distance(home, second.Node.LocalPosition.XY) < 1);

        SlideDown(game, first, 1300);
        Assert.True(first.Ratio > 0.11f);
        Thread(game, page, second);
        Assert.True(second.OnStick);
        Assert.Equal(2, page._candiedHawList.Count);
    }

    /// <summary>Sliding a hawthorn down shoves the one ahead of it, which stops at the far end; the chain keeps its spacing.</summary>
    [Fact]
    public void ThePushedChainStopsAtTheFarEnd()
    {
        using var rehearsal = new Rehearsal("CandiedHawsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CandiedHawsPage)Services.Levels.CurrentPage!;
        var (first, second) = (page._candiedHawsList[0], page._candiedHawsList[1]);
        Thread(game, page, first);
        SlideDown(game, first, 1300);
        Thread(game, page, second);

        SlideDown(game, second, 9000);
        Assert.True(Vector2.Distance(first.Node.LocalPosition.XY, page.EndPoint.LocalPosition.XY) < 1);
        float gap = Vector2.Distance(first.Node.LocalPosition.XY, second.Node.LocalPosition.XY);
        Assert.Equal(0.45f * (first.Node.Height + second.Node.Height), gap, 1);
    }
}
