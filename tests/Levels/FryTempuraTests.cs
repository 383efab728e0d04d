using Plinkaroo.App;
using Plinkaroo.Levels.FryTempura;

namespace Plinkaroo.Tests.Food;

public class FryTempuraTests
{
    /// <summary>
    /// One finger at a time tosses pieces: a second finger's tap does nothing while the first is down. A finger lost with the
    /// window's focus frees the pieces again, so the level never locks.
    /// </summary>
    [Fact]
    public void OneFingerAtATimeAndALostFingerIsLifted()
    {
        using var rehearsal = new Rehearsal("FryTempuraPage");
        var game = rehearsal.Game;
        game.Run(1.2f);
        var page = (FryTempuraPage)Services.Levels.CurrentPage!;
        var pieces = page.GetCurPlate!.Children.Select(n => n.Get<FryTempuraController>()).ToList();

        game.Input.Press(0, pieces[0].Node.ScreenPosition);
        game.Step();
        game.Input.Press(1, pieces[1].Node.ScreenPosition);
        game.Step();
        Assert.Equal(FryTempuraController.Sinking, pieces[0].stateId);
        Assert.Equal(FryTempuraController.Raw, pieces[1].stateId);
        game.Input.Release(1);

        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Step();
        game.Input.Press(1, pieces[1].Node.ScreenPosition);
        game.Step();
        Assert.Equal(FryTempuraController.Sinking, pieces[1].stateId);
    }
}
