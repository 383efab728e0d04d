using Plinkaroo.App;
using Plinkaroo.Levels.Overalls;

namespace Plinkaroo.Tests.BodyCare;

public class OverallsTests
{
    /// <summary>
    /// The strap lags by the square of the pull: a tenth of the full pull moves the buckle a tenth as far, and a released strap
    /// springs back. A strap that is fastened refuses a new press.
    /// </summary>
    [Fact]
    public void TheBuckleLagsAndAFastenedStrapRefusesAPress()
    {
        using var rehearsal = new Rehearsal("OverallsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<OverallsPage>();
        var strap = page.Node.InChildren<OverallsTapeController>()!;
        var buckle = strap.Node["buckle"];
        var home = buckle.ScreenPosition;

        // 300 pixels of pull, a tenth of the full pull, move the buckle 30.
        Mouse.Drag(home, home + new Vector2(0, 300), steps: 20, release: false);
        Assert.InRange(buckle.ScreenPosition.y - home.y, 27, 33);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.True(Vector2.Distance(buckle.ScreenPosition, home) < 1);

        strap.Lock();
        Mouse.Drag(home, home + new Vector2(0, 300), steps: 20);
        Assert.True(Vector2.Distance(buckle.ScreenPosition, home) < 1);
        Assert.Equal(0, page._pullCount);
    }
}
