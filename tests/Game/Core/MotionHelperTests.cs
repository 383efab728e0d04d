/*
 * Checks the helpers that play skeleton clips and tween shadows, using simulated time in a started
 * game. The results are read from the skeleton's node, the shadow's colour and the returned tween.
 */
namespace Plinkaroo.Tests.Core;

public sealed class MotionHelperTests : CoreGame
{
    public MotionHelperTests() => Start();

    [Fact]
    public void OnlyTheLastOfAChainOfClipsLoopsAndStoppingFreezesThePose()
    {
        var skeleton = new Node().Add<Skeleton>();
        skeleton.Add(new Clip("wake", 0.2f).MoveX("", 0, 10));
        skeleton.Add(new Clip("walk", 1).MoveX("", 0, 100));
        Assert.Null(skeleton.StopAnimation());

        // The call returns the entry for "wake", which does not loop. The loop flag goes to "walk"
        // alone.
        Assert.False(skeleton.PlayAnimation(["wake", "walk"], loop: true).Loop);
        Game.Run(1.7f);
        // After 1.7 seconds "walk" is in its second pass. Asking for the same loop again returns
        // the running entry instead of queueing another.
        Assert.Same(skeleton.Current, skeleton.AddAnimation("walk", loop: true));
        Assert.True(skeleton.StopAnimation() is { Name: "walk", Loop: true });
        var frozenAt = skeleton.Node.X;
        Game.Run(0.3f);
        Assert.Equal(frozenAt, skeleton.Node.X);
    }

    [Fact]
    public void AShadowsTweensKeepItsHueAndEndWithItsObject()
    {
        var shadow = new Node().Add(new Shadow { Color = Color.White });
        shadow.DoEffectAlpha(0.5f, 0.1f);
        // Lasts 9 seconds, so only the destruction of the shadow's node can have ended it by the
        // final check.
        var slide = shadow.DoEffectDistance((0, -40), 9);
        Game.Run(0.2f);
        Assert.Equal(Color.White.WithAlpha(0.5f), shadow.Color);
        shadow.Node.DestroyNow();
        Game.Step();
        Assert.True(slide.IsDone);
    }
}
