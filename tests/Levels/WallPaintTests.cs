using Plinkaroo.App;
using Plinkaroo.Levels.WallPaint;

namespace Plinkaroo.Tests.Craft;

public class WallPaintTests
{
    /// <summary>
    /// A band between two far points is painted whole, as wide as asked and no wider; once the wall is judged painted, its coat
    /// comes up and no further stroke changes or counts anything.
    /// </summary>
    [Fact]
    public void ABandFillsTheGapAndThePaintedWallTakesNoMore()
    {
        using var rehearsal = new Rehearsal("WallPaintPage");
        var page = rehearsal.Opened<WallPaintPage>();
        var wall = page.Wall;

        Assert.True(wall.PaintRectangle(110, (100, 900), (1200, 900)));
        var coat = wall.ActiveTexture;
        Assert.All((int[])[150, 650, 1150], x => Assert.Equal(255, coat[x, 900 + 40].a));
        Assert.Equal(0, coat[650, 900 + 90].a);
        Assert.InRange(wall.curCleanPixelCount, 1000 * 110, 1200 * 140);
        Assert.False(wall.isOk);

        for (int y = 0; y < 1780 && !wall.isOk; y += 150)
            wall.PaintRectangle(220, (-50, y), (1350, y));
        Assert.True(wall.isOk);
        Assert.True(wall.curCleanPixelCount > wall.okPrec * wall.tmpTexPointCount);
        rehearsal.Game.Run(0.4f);
        Assert.Equal(1, page.Node["bound/completeImage"].Alpha, 2);

        int painted = wall.curCleanPixelCount;
        Assert.False(wall.PaintRectangle(400, (0, 1700), (1300, 1700)));
        Assert.False(wall.PaintByBrush(Screen.Center, page.Brush));
        Assert.Equal(painted, wall.curCleanPixelCount);
    }

    /// <summary>A tap on bare wall knocks nothing off; a tap on a piece knocks off that piece alone, and it cannot be knocked twice.</summary>
    [Fact]
    public void ATapKnocksOffOnlyThePieceUnderIt()
    {
        using var rehearsal = new Rehearsal("WallPaintPage");
        var page = rehearsal.Opened<WallPaintPage>();
        var game = rehearsal.Game;
        void TapAt(Vector2 point)
        {
            game.Input.Press(0, point);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        TapAt(Screen.Center + new Vector2(300, 100));
        Assert.Equal(5, page.WallPieces.Count);

        var piece = page.WallPieces[2];
        var at = piece.ScreenPosition;
        TapAt(at);
        Assert.Equal(4, page.WallPieces.Count);
        Assert.DoesNotContain(piece, page.WallPieces);
        TapAt(at);
        Assert.Equal(4, page.WallPieces.Count);
    }
}
