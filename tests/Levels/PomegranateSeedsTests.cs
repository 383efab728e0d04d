using Plinkaroo.App;
using Plinkaroo.Levels.PomegranateSeeds;

namespace Plinkaroo.Tests.Food;

public class PomegranateSeedsTests
{
    /// <summary>The cap counts the twist the short way round: a finger that circles below its middle back and forth, crossing
    /// straight below it, never frees it, and the seeds cannot be knocked out while it is on; a net twist past its hold does.</summary>
    [Fact]
    public void OnlyANetTwistFreesTheCap()
    {
        using var rehearsal = new Rehearsal("PomegranateSeedsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PomegranateSeedsPage)Services.Levels.CurrentPage!;
        var cover = page.Node["cover"].Get<PomegranateSeedsPage.CoverController>();
        var middle = cover.Node.ScreenPosition;
        int seeds = page.seeds.Count;

        void Arc(float fromDegrees, float toDegrees)
        {
            for (int i = 0; i <= 30; i++)
            {
                float a = Maths.Lerp(fromDegrees, toDegrees, i / 30f) * Maths.Deg2Rad;
                game.Input.Move(0, middle + 380 * new Vector2(MathF.Cos(a), MathF.Sin(a)));
                game.Step();
            }
        }

        // Straight below the middle is -90 degrees: swing 20 degrees either side of it, to and fro.
        game.Input.Press(0, middle + 380 * new Vector2(MathF.Cos(-110 * Maths.Deg2Rad), MathF.Sin(-110 * Maths.Deg2Rad)));
        game.Step();
        Arc(-110, -70);
        Arc(-70, -110);
        Arc(-110, -70);
        Assert.False(cover.isOk);
        Assert.True(MathF.Abs(cover.currentAngle) <= 41);
        Assert.Equal(seeds, page.seeds.Count);

        Arc(-70, 40);
        Assert.True(cover.isOk);
        Assert.True(page.coverOut);
        game.Input.Release(0);
    }
}
