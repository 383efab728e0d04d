using Plinkaroo.App;
using Plinkaroo.Levels.WallCrash;

namespace Plinkaroo.Tests.Sensory;

public class WallCrashTests
{
    /// <summary>
    /// A wall of equal half bricks, nine to a row, the last one over the right edge. Cut a row into three stretches over a
    /// row that keeps only its two end bricks: the middle stretch rests on nothing and falls; the end ones are held by the
    /// wall's sides, and the whole row above them stays, held by both sides. The top row never falls, however little is
    /// under it.
    /// </summary>
    [Fact]
    public void OnlyAStretchHeldByNothingFalls()
    {
        using var rehearsal = new Rehearsal("WallCrashPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<WallCrashPage>();
        // Bricks cut so that nine fill a row whatever width the scene gives the wall, the ninth a little over its edge.
        var half = page._brickPrefabs!.Single(brick => brick.Name.StartsWith("brick3_"));
        half.Scale = half.Scale with { x = page._genRange!.Width / 8.9f };
        page._brickPrefabs = [half];
        page._everRowHorzontalOffset = 0;
        page._totalBrickCount = 0;
        page._halfWidth.Clear();
        var wall = page.CreateBrick()!;
        page._brickArray = wall;
        Assert.All(wall, row => Assert.Equal(9, row.Length));

        void Knock(int row, params int[] bricks)
        {
            foreach (int i in bricks)
                wall[row][i] = null;
        }
        Knock(1, 1, 2, 3, 4, 5, 6, 7);
        Knock(2, 1, 7);
        int top = wall.Length - 1;
        Knock(top - 1, 0, 1, 2, 3, 4, 5, 6, 7, 8);
        Knock(top, 1, 7);
        int fallen = page._curFallBrickCount;

        page.ResolveFloatingGroupsFast();

        Assert.All(Enumerable.Range(2, 5), i => Assert.Null(wall[2][i]));
        Assert.NotNull(wall[2][0]);
        Assert.NotNull(wall[2][8]);
        Assert.All(wall[3], Assert.NotNull);
        Assert.Equal(7, wall[top].Count(brick => brick != null));
        Assert.Equal(fallen + 5, page._curFallBrickCount);
    }
}
