using Plinkaroo.App;
using Plinkaroo.Levels.MakeCrepes;

namespace Plinkaroo.Tests.Food;

public class MakeCrepesTests
{
    /// <summary>Only steady turning one way spreads the batter: rocking the spreader back and forth in turns under 15 degrees never
    /// counts, while the same finger turning on one way does.</summary>
    [Fact]
    public void RockingTheSpreaderSpreadsNothing()
    {
        using var rehearsal = new Rehearsal("MakeCrepesPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (MakeCrepesPage)Services.Levels.CurrentPage!;
        var pivot = page.beamCol.Node.ScreenPosition;
        Vector2 At(float degrees) => pivot + Vector2.FromAngle(degrees, 400);

        void TurnTo(float from, float to)
        {
            for (int i = 1; i <= 10; i++)
            {
                game.Input.Move(0, At(from + (to - from) * i / 10));
                game.Step();
            }
        }

        game.Input.Press(0, At(0));
        game.Step();
        for (int rock = 0; rock < 6; rock++)
        {
            TurnTo(0, 12);
            TurnTo(12, 0);
        }
        Assert.Equal(0, page.Ratio);

        TurnTo(0, 90);
        TurnTo(90, 180);
        Assert.InRange(page.Ratio, 0.17f, 0.19f);
        game.Input.Release(0);
    }
}
