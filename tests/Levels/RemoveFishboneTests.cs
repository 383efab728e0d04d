/*
 * Pulls one bone in two goes, with the tweezers dropped in between. Each go steers the finger
 * until the tip grips the bone, then draws along the bone's own up direction. What the bone keeps
 * from the first go is compared with its state after the release.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.RemoveFishbone;

namespace Plinkaroo.Tests.Food;

public class RemoveFishboneTests
{
    /// <summary>
    /// A bone let go half way stays half out and keeps its progress, while the tweezers go back to where they lay; taken again,
    /// it comes out the rest of the way.
    /// </summary>
    [Fact]
    public void ABoneLetGoHalfWayStaysWhereItGotTo()
    {
        using var rehearsal = new Rehearsal("RemoveFishbonePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RemoveFishbonePage>();
        var tweeze = page._tweeze;
        // Held by reference because a bone that is fully out leaves the list.
        var bone = page._fishboneList[^1];
        var rest = tweeze.Node.Anchored;

        // Measured afresh at each call, in screen pixels like the finger, since the tweezers move
        // between steps.
        Vector2 TipToBone() => Camera.Main.WorldToScreen(bone.TouchPoint.Position) - Camera.Main.WorldToScreen(tweeze._rtTouchPoint.Position);
        Vector2 Along(float pixels) => bone.Node.Up.XY.Normalized * pixels;

        var finger = tweeze.Node.ScreenPosition;
        game.Input.Press(0, finger);
        game.Run(0.2f);
        // At most 12 pixels a step, so the tip closes in without leaping past the bone; if 300
        // steps are not enough, the check after the loop fails.
        for (int i = 0; i < 300 && tweeze._curClipingFishbone is null; i++)
        {
            finger += TipToBone().ClampLength(12);
            game.Input.Move(0, finger);
            game.Step();
        }
        Assert.Same(bone, tweeze._curClipingFishbone);
        game.Run(0.2f);

        // Twenty steps of 8 pixels make 160, enough to start the bone but not to free it.
        for (int i = 0; i < 20; i++)
        {
            finger += Along(8);
            game.Input.Move(0, finger);
            game.Step();
        }
        float pulled = bone._curRatio;
        Assert.InRange(pulled, 0.1f, 0.9f);
        var halfWay = bone.Node.Anchored;
        game.Input.Release(0, finger);
        game.Run(0.5f);

        Assert.Null(tweeze._curClipingFishbone);
        Assert.Equal(rest.x, tweeze.Node.Anchored.x, 1);
        Assert.Equal(pulled, bone._curRatio);
        Assert.Equal(halfWay.x, bone.Node.Anchored.x, 1);
        Assert.Equal(halfWay.y, bone.Node.Anchored.y, 1);
        Assert.Contains(bone, page._fishboneList);

        // The tweezers have gone back, so the finger must start again from their resting place.
        finger = tweeze.Node.ScreenPosition;
        game.Input.Press(0, finger);
        game.Run(0.2f);
        for (int i = 0; i < 300 && tweeze._curClipingFishbone is null; i++)
        {
            finger += TipToBone().ClampLength(12);
            game.Input.Move(0, finger);
            game.Step();
        }
        Assert.Same(bone, tweeze._curClipingFishbone);
        game.Run(0.2f);
        Mouse.Slide(finger, finger + Along(500), 40);
        Assert.True(bone.IsOk);
        Assert.DoesNotContain(bone, page._fishboneList);
    }
}
