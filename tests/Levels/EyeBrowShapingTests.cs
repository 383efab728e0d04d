using Plinkaroo.App;
using Plinkaroo.Levels.EyeBrowShaping;

namespace Plinkaroo.Tests.BodyCare;

public class EyeBrowShapingTests
{
    [Fact]
    public void OneHairAtATimeAndAShortPullSpringsBack()
    {
        using var rehearsal = new Rehearsal("EyeBrowShapingPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node;
        game.Run(0.5f);
        var hairs = page["leftEye"].InChildrenAll<EyeBrowShapingController>();
        // The last hair lies over the others, so its tip is free to press.
        var (first, second) = (hairs[^1], hairs[0]);
        var rest = first.Node.ScreenPosition;
        var bone = first.Node.Parent!.Parent!;
        var boneRest = bone.Anchored;

        // A little way out along the hair: the skin tents, but the hair stays in.
        // Taken a little inside its tip, which is the handle's very edge.
        var grip = rest - first.PullDirection * 40;
        game.Input.Press(0, grip);
        foreach (var point in Layout.Row(20, grip, grip + first.PullDirection * 120))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Step();
        Assert.True(first.IsHeld);
        Assert.NotEqual(boneRest, bone.Anchored);

        // Another finger cannot take a second hair meanwhile.
        game.Input.Press(1, second.Node.ScreenPosition - second.PullDirection * 40);
        game.Step();
        Assert.False(second.IsHeld);
        game.Input.Release(1);

        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(first.IsOk);
        Assert.True(Vector2.Distance(rest, first.Node.ScreenPosition) < 1);
        Assert.True(Vector2.Distance(boneRest, bone.Anchored) < 0.5f);

        // With the first let go, the same press takes the second.
        game.Input.Press(1, second.Node.ScreenPosition - second.PullDirection * 40);
        game.Step();
        Assert.True(second.IsHeld);
        game.Input.Release(1);
    }
}
