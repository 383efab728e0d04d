using Plinkaroo.App;
using Plinkaroo.Levels.CrewTheBulb;

namespace Plinkaroo.Tests.Craft;

public class CrewTheBulbTests
{
    /// <summary>Rubbing to the left turns nothing. The bulbs go in in any order: the last one in, whichever it is, fills the room
    /// with light and ends the level, while one finished earlier opens only its own circle.</summary>
    [Fact]
    public void OnlyRightwardRubsScrewAndTheLastBulbEnds()
    {
        using var rehearsal = new Rehearsal("CrewTheBulbPage");
        var page = rehearsal.Opened<CrewTheBulbPage>();
        var game = rehearsal.Game;

        // Strokes one way only, the finger lifted between them.
        void Rub(CrewTheBulbController bulb, float dx, int strokes)
        {
            for (int stroke = 0; stroke < strokes && !bulb.isOK; stroke++)
            {
                var at = bulb.Node["touchArea"].ScreenPosition - new Vector2(dx / 2, 0);
                Mouse.Drag(at, at + new Vector2(dx, 0), 10);
                game.Step();
            }
            game.Run(0.4f);
        }

        var (first, middle, last) = (page.cols[0], page.cols[1], page.cols[2]);
        Rub(last, -200, 5);
        Assert.Equal(0, last.Ratio);

        Rub(last, 200, 20);
        Rub(first, 200, 20);
        Assert.True(last.isOK && first.isOK);
        Assert.False(page.IsWin);
        Assert.Equal(5.5f, last.Node["lightPos"].Scale.x, 2);

        Rub(middle, 200, 20);
        game.Run(0.5f);
        Assert.True(page.IsWin);
        Assert.Equal(80, middle.Node["lightPos"].Scale.x, 1);
        Assert.Equal(5.5f, first.Node["lightPos"].Scale.x, 2);
    }
}
