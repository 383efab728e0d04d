/*
 * Throws paper balls at the bin and checks that a spent ball gives way to a fresh one at the same
 * resting point. The tests cover a plain miss, a ball stuck on the bin and a missed ball rolling
 * back.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.Ashbin2;

namespace Plinkaroo.Tests;

public class PaperTossTests
{
    [Fact]
    public void ALobMissesAndBringsAnotherBallAndAPauseKeepsThePace()
    {
        using var rehearsal = new Rehearsal("ashbinPage2");
        rehearsal.Game.Run(1);
        var page = Services.Levels.CurrentPage!;
        // Single throws unless exactly one active child has a Body3D, so each call also proves
        // that no second ball is left.
        Node Ball() => page.Node.Children.Single(child => child.Active && child.Has<Body3D>());
        var first = Ball();
        var rest = first.Position;

        Mouse.Carry(first, first.ScreenPosition);
        rehearsal.Game.Run(5);
        Assert.False(page.IsWin);
        Assert.False(first.IsAlive());
        Assert.True((Ball().Position - rest).Length < 0.01f);

        Services.Levels.PauseLevel();
        Services.Levels.ResumeLevel();
        // Resuming has to bring back 1.4; a resume to a scale of 1 would fail here.
        Assert.Equal(1.4f, Time.Scale);
    }

    [Fact]
    public void ABallThatLodgesOnTheBinIsReplaced()
    {
        using var rehearsal = new Rehearsal("ashbinPage2");
        rehearsal.Game.Run(1);
        var page = Services.Levels.CurrentPage!.Node;
        var ball = page.InChildren<GarbageController>()!;

        rehearsal.Game.Input.Press(0, ball.Node.ScreenPosition);
        rehearsal.Game.Step();
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.1f);
        ball.Node.Position = page["bin"].Position + (2, 3.8f, 0);
        // With its axes locked the ball cannot fall or roll off, so only the level itself can end
        // the wait.
        ball.Node.Get<Body3D>().Locks = Locks3D.All;
        rehearsal.Game.Run(8);

        Assert.False(ball.IsAlive());
        Assert.True(page.InChildren<GarbageController>()!.isEnable);
    }

    [Fact]
    public void AMissedBallThatRollsBackCannotKnockTheNextOneAway()
    {
        using var rehearsal = new Rehearsal("ashbinPage2");
        rehearsal.Game.Run(1);
        var page = Services.Levels.CurrentPage!.Node;
        var missed = page.InChildren<GarbageController>()!.Node;
        var rest = missed.Position;
        Mouse.Carry(missed, missed.ScreenPosition);
        rehearsal.Game.Run(0.8f);
        // The missed ball may still be present, so the flags pick out its successor.
        var next = page.InChildrenAll<GarbageController>().Single(ball => ball.isEnable && !ball.isFail).Node;

        (missed.Position, missed.Get<Body3D>().Velocity) = (rest + (0, 0, 1.5f), (0, 0, -10));
        // From 1.5 away at speed 10 the missed ball would reach the resting point in about 0.15
        // seconds, well within this run.
        rehearsal.Game.Run(1);
        Assert.True((next.Position - rest).Length < 0.01f);
    }
}
