using Plinkaroo.App;
using Plinkaroo.Levels.HammeringNail;

namespace Plinkaroo.Tests.Craft;

public class HammeringNailTests
{
    /// <summary>The grip held so low that the head meets the nail's head high in its swing: no hit counts, and each swing
    /// whistles on its way up; held where the head comes down on it, the nail goes in.</summary>
    [Fact]
    public void OnlyASwingNearItsBottomDrivesTheNail()
    {
        using var rehearsal = new Rehearsal("HammeringNailPage");
        var page = rehearsal.Opened<HammeringNailPage>();
        var game = rehearsal.Game;
        Vector2 GripAt(float above) =>
            Camera.Main.WorldToScreen(page.nailTrans.ToWorld((HammeringNailScene.ReachAcross / HammeringNailScene.ToolScale, HammeringNailScene.NailHeadY + above))).XY;

        game.Input.Press(0, GripAt(-400));
        game.Run(2);
        game.Input.Release(0);
        Assert.Equal(0, page.ratio);
        Assert.Contains("so", Mixer.Current.Played);

        game.Input.Press(0, GripAt(HammeringNailScene.GripLift));
        game.Run(2);
        game.Input.Release(0);
        Assert.InRange(page.ratio, 0.1f, 0.95f);
        Assert.False(page.isOk);
    }
}
