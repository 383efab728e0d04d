/*
 * Calls the page's cut check directly, with no finger input, on a cutter kept at one spot beside a
 * button, so that only its rotation can decide the outcome.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CutButtons;

namespace Plinkaroo.Tests.Craft;

public class CutButtonsTests
{
    /// <summary>A button beside the blades is left on even within reach; turned to face it, the snips cut it off.</summary>
    [Fact]
    public void OnlyAButtonInFrontOfTheBladesIsCut()
    {
        using var rehearsal = new Rehearsal("CutButtonsPage");
        var page = rehearsal.Opened<CutButtonsPage>();
        var cutter = page.Node["Cutter"];
        var button = page.buttons[0];
        int sewn = page.buttons.Count;

        cutter.Anchored = button.Anchored + new Vector2(150, 0);
        cutter.Rotation = Quaternion.AboutZ(0);
        page.CheckCutButtons(cutter);
        Assert.Equal(sewn, page.buttons.Count);

        // The button lies to the cutter's left, where a quarter turn points the cutter's local up;
        // 135 degrees overshoots that by 45, too far for a cut.
        cutter.Rotation = Quaternion.AboutZ(135);
        page.CheckCutButtons(cutter);
        Assert.Equal(sewn, page.buttons.Count);

        cutter.Rotation = Quaternion.AboutZ(90);
        page.CheckCutButtons(cutter);
        Assert.DoesNotContain(button, page.buttons);
        Assert.Equal(sewn - 1, page.buttons.Count);
        Assert.False(page.IsWin);
    }
}
