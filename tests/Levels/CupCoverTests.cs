using Plinkaroo.App;
using Plinkaroo.Levels.CupCover;

namespace Plinkaroo.Tests.Tidying;

public class CupCoverTests
{
    /// <summary>A held lid takes no touches, so a finger lifted during a pause must still let it go once play goes on: the lid
    /// glides back to its glass and the other lids can be picked up again.</summary>
    [Fact]
    public void ALidLiftedDuringAPauseIsLetGoWhenPlayGoesOn()
    {
        using var rehearsal = new Rehearsal("CupCoverPage");
        var page = rehearsal.Opened<CupCoverPage>(settle: 1);
        var game = rehearsal.Game;
        var lid = page.Node["Cover02"].Get<CupCoverController>();
        var home = lid.Node.Anchored;

        Mouse.Drag(lid.Node.ScreenPosition, Screen.Center, 20, release: false);
        Services.Levels.PauseLevel();
        game.Input.Release(0, Screen.Center);
        game.Run(0.2f);
        Assert.Equal(lid.Node, page.currentObj);
        Services.Levels.ResumeLevel();
        game.Run(0.5f);

        Assert.Null(page.currentObj);
        Assert.True(Vector2.Distance(home, lid.Node.Anchored) < 1, $"the lid rests at {lid.Node.Anchored}, not on its glass at {home}");
        Assert.True(lid.img.HitTarget);
        var other = page.Node["Cover01"];
        game.Input.Press(0, other.ScreenPosition);
        game.Step();
        Assert.Equal(other, page.currentObj);
        game.Input.Release(0);
    }
}
