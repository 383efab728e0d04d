using Plinkaroo.App;
using Plinkaroo.Levels.CandiedHaws;

namespace Plinkaroo.Tests.Food;

public class CandiedHawsTests
{
    static void DragAndSettle(Vector2 from, Vector2 to, int steps = 30)
    {
        Mouse.Drag(from, to, steps);
        Game.Current.Run(0.3f);
    }

    static void Thread(CandiedHawsPage page, CandiedHawsController hawthorn) =>
        DragAndSettle(hawthorn.Node.ScreenPosition, page._rtCheckRange.ScreenPosition);

    static void SlideDown(CandiedHawsController hawthorn, float by) =>
        DragAndSettle(hawthorn.Node.ScreenPosition, hawthorn.Node.ScreenPosition + new Vector2(0, -by), steps: (int)(by / 40));

    /// <summary>
    /// A hawthorn brought to the tip while the last one threaded still sits there is not threaded: let go, it hops back to
    /// its place in the bowl. Once the first is slid down the skewer, it goes on.
    /// </summary>
    [Fact]
    public void ThreadingWaitsForRoomAtTheTip()
    {
        using var rehearsal = new Rehearsal("CandiedHawsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CandiedHawsPage>();
        var (first, second) = (page._candiedHawsList[0], page._candiedHawsList[1]);

        Thread(page, first);
        Assert.True(first.OnStick);

        var home = second.Node.LocalPosition.XY;
        Thread(page, second);
        Assert.False(second.OnStick);
        game.Run(1.5f);
        Assert.True(second.OnGround);
        Assert.True(Vector2.Distance(home, second.Node.LocalPosition.XY) < 1);

        SlideDown(first, 1300);
        Assert.True(first.Ratio > 0.11f);
        Thread(page, second);
        Assert.True(second.OnStick);
        Assert.Equal(2, page._candiedHawList.Count);
    }

    /// <summary>Sliding a hawthorn down shoves the one ahead of it, which stops at the far end; the chain keeps its spacing.</summary>
    [Fact]
    public void ThePushedChainStopsAtTheFarEnd()
    {
        using var rehearsal = new Rehearsal("CandiedHawsPage");
        var page = rehearsal.Opened<CandiedHawsPage>();
        var (first, second) = (page._candiedHawsList[0], page._candiedHawsList[1]);
        Thread(page, first);
        SlideDown(first, 1300);
        Thread(page, second);

        SlideDown(second, 9000);
        Assert.True(Vector2.Distance(first.Node.LocalPosition.XY, page.EndPoint.LocalPosition.XY) < 1);
        float gap = Vector2.Distance(first.Node.LocalPosition.XY, second.Node.LocalPosition.XY);
        Assert.Equal(0.45f * (first.Node.Height + second.Node.Height), gap, 1);
    }
}
