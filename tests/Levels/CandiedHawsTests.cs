using Plinkaroo.App;
using Plinkaroo.Levels.CandiedHaws;

namespace Plinkaroo.Tests.Food;

public class CandiedHawsTests
{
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
        var first = page._candiedHawsList[0];
        var second = page._candiedHawsList[1];

        void Drag(Vector2 from, Vector2 to)
        {
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(30, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Drag(first.Node.ScreenPosition, page._rtCheckRange.ScreenPosition);
        Assert.True(first.OnStick);

        var home = second.Node.LocalPosition;
        Drag(second.Node.ScreenPosition, page._rtCheckRange.ScreenPosition);
        Assert.False(second.OnStick);
        game.Run(1.5f);
        Assert.True(second.OnGround);
        Assert.Equal(home.XY, second.Node.LocalPosition.XY, new Vector2Comparer(1));

        Drag(first.Node.ScreenPosition, first.Node.ScreenPosition + new Vector2(0, -1300));
        Assert.True(first.Ratio > 0.11f);
        Drag(second.Node.ScreenPosition, page._rtCheckRange.ScreenPosition);
        Assert.True(second.OnStick);
        Assert.Equal(2, page._candiedHawList.Count);
    }

    sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        public int GetHashCode(Vector2 v) => 0;
    }
}
