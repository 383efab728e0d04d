using Plinkaroo.App;
using Plinkaroo.Levels.Pinate;

namespace Plinkaroo.Tests.Sensory;

public class PinateTests
{
    /// <summary>A point of the star breaks off at its second tap, and taps on points never count towards the burst.</summary>
    [Fact]
    public void APointBreaksOffAtItsSecondTap()
    {
        using var rehearsal = new Rehearsal("PinatePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PinatePage)Services.Levels.CurrentPage!;
        var pinata = page.pinateRt.Get<PinateController>();
        var cone = page.pinateRt["Cone3"];

        void Tap()
        {
            game.Input.Press(0, cone.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Run(0.1f);
        }
        Tap();
        Assert.True(cone.IsUnder(page.pinateRt));
        Tap();
        Assert.False(cone.IsUnder(page.pinateRt));
        Assert.Equal(0, pinata.mainClickCount);
        Assert.False(page.IsWin);
    }
}
