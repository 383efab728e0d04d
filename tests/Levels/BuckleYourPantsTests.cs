using Plinkaroo.App;
using Plinkaroo.Levels.BuckleYourPants;

namespace Plinkaroo.Tests.BodyCare;

public class BuckleYourPantsTests
{
    /// <summary>A winning play pulls left and never lets go. Pulling right and down stretches the waistband without a
    /// wobble of the belly, and letting go away from the buttonhole springs every bone back.</summary>
    [Fact]
    public void APullRightAndDownWobblesNothingAndSpringsBack()
    {
        using var rehearsal = new Rehearsal("BuckleYourPantsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BuckleYourPantsPage>();
        var button = page.Node.InChildren<BuckleYourPantsController>()!;
        var from = button.Node.ScreenPosition;

        game.Input.Press(0, from);
        foreach (var point in Layout.Row(30, from, from + new Vector2(150, -200)))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Run(0.5f);
        var pulled = button.parentBone.LocalPosition.XY;
        var lagging = button.otherBones[0].LocalPosition.XY;
        game.Input.Release(0);
        game.Run(0.3f);

        Assert.True(Vector2.Distance(pulled, button.parentBoneOriginLocalPos) > 100);
        Assert.True(lagging.y < button.otherBoneOriginLocalPoss[0].y - 50);
        Assert.Equal(float.NegativeInfinity, page.lastBellyShakeTime);
        Assert.True(Vector2.Distance(button.parentBone.LocalPosition.XY, button.parentBoneOriginLocalPos) < 1);
        for (int i = 0; i < button.otherBones.Length; i++)
            Assert.True(Vector2.Distance(button.otherBones[i].LocalPosition.XY, button.otherBoneOriginLocalPoss[i]) < 1);
        Assert.Equal(PointerLocker.Free, button.pointerId);
        Assert.False(page.IsWin);
    }

    /// <summary>Once the button has caught, the rest of the band still catches up with the end that carries it, so that the
    /// done-up waistband lies level before she is shown whole.</summary>
    [Fact]
    public void TheBandLiesLevelOnceButtoned()
    {
        using var rehearsal = new Rehearsal("BuckleYourPantsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BuckleYourPantsPage>();
        var button = page.Node.InChildren<BuckleYourPantsController>()!;
        var from = button.Node.ScreenPosition;
        var hole = page.rtLeftPant["buttonhole"].ScreenPosition;

        game.Input.Press(0, from);
        foreach (var point in Layout.Row(60, from, hole))
        {
            game.Step();
            game.Input.Move(0, point);
            if (button.pointerId == PointerLocker.Locked)
                break;
        }
        Assert.Equal(PointerLocker.Locked, button.pointerId);
        game.Input.Release(0);
        // The pop is over and the belly not yet swapped for the whole girl.
        game.Run(0.85f);

        float carried = button.parentBone.LocalPosition.y - button.parentBoneOriginLocalPos.y;
        for (int i = 0; i < button.otherBones.Length; i++)
            Assert.Equal(carried, button.otherBones[i].LocalPosition.y - button.otherBoneOriginLocalPoss[i].y, 1f);
        Assert.True(page.belly.Active);
    }
}
