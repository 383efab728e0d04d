/*
 * Runs tweens on one node through a headless game and compares values and callbacks at chosen
 * moments. Tweens only move while the game runs, so each test first sets them up, then runs a
 * stretch of time, then looks. Note makes callbacks that write a word to the shared list, which
 * shows their order and number. The last tests cover AtMoveEnds, which reads a node as it will be
 * once its moves have ended.
 */
namespace Plinkaroo.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Game game = new();
    readonly Node node = new("node");
    readonly List<string> calls = [];

    /// <summary>
    /// An exception inside a tween or callback is logged rather than thrown, so it is looked for
    /// here after each test.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndTheDefaultEaseIsOutQuad()
    {
        node.AnchorXTo(200, 1).Delay(1);
        game.Run(0.5f);
        node.X = 100;
        game.Run(1);
        // The delay ends at 1 second, when X is already 100. Half a second on, the ease is at 1 -
        // 0.5² = 0.75, so 100 + 0.75 × 100 = 175.
        Assert.Equal(175, node.X, 2);
    }

    [Fact]
    public void AZeroLengthTweenCompletesInTheNextUpdateAndIsThenKilled()
    {
        node.AnchorXTo(1, 0).OnComplete(Note("complete")).OnKill(Note("kill"));
        // Even with no length nothing is called while the tween is being set up, so callbacks
        // added after it are not missed.
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["complete", "kill"], calls);
    }

    [Theory]
    [InlineData(false, 50, "")]
    [InlineData(true, 100, "complete")]
    public void KillingLeavesTheValueUnlessItCompletes(bool complete, float x, string called)
    {
        var group = node.Add<CanvasGroup>();
        node.AnchorXTo(100, 1).Linear().OnComplete(Note("complete"));
        group.FadeTo(0, 1);
        game.Run(0.5f);
        node.KillTweens(complete);
        game.Run(1);
        // The fade belongs to the group, not to the node, so killing the node's tweens leaves it
        // to run on to 0.
        Assert.Equal((x, called, 0), (MathF.Round(node.X), string.Concat(calls), group.Alpha));
    }

    [Theory]
    [InlineData(Loop.Restart, 25, 100)]
    [InlineData(Loop.Yoyo, 75, 0)]
    [InlineData(Loop.Incremental, 125, 200)]
    public void LoopsCountLegs(Loop kind, float inSecondLeg, float atEnd)
    {
        // At 1.25 seconds the second leg is a quarter done: from 0 again (25), back from 100 (75),
        // or on from 100 (125). The callback comes after each leg, the last included.
        node.AnchorXTo(100, 1).Linear().Loops(2, kind).OnLoop(Note("leg"));
        game.Run(1.25f);
        Assert.Equal(inSecondLeg, node.X, 2);
        game.Run(2);
        Assert.Equal((atEnd, 2), (node.X, calls.Count));
    }

    [Fact]
    public void AdditiveTweensAddUpAndAMoveByNothingPinsNothing()
    {
        node.AnchorXTo(30, 1).Additive();
        node.AnchorXTo(12, 0.5f).Additive();
        // Runs longest of the three, yet as a relative move by zero it must not hold X at a value
        // it read earlier.
        node.AnchorTo(Vector2.Zero, 2).Relative();
        game.Run(3);
        Assert.Equal(42, node.X, 2);
    }

    /// <summary>
    /// From 10 to 350 the short way is -20, halfway at 0; the long way is 340, halfway at 10 + 170
    /// = 180.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 180)]
    public void ATurnTakesTheShortestWayUnlessToldOtherwise(bool beyond360, float halfway)
    {
        node.Turned(10).TurnTo(350, 1, beyond360).Linear();
        game.Run(0.5f);
        // Compared as a difference of angles, since 0 and 360 are the same heading.
        Assert.Equal(0, Maths.DeltaAngle(node.Angle, halfway), 2);
    }

    [Fact]
    public void ALoopingSequenceReplaysItsTweensAndCallbacks()
    {
        // One pass takes 3 seconds: X to 100 in the first, with Y done halfway through it, a pause
        // in the second, X to 300 in the third.
        Tween.Sequence().AppendCallback(Note("a")).Append(node.AnchorXTo(100, 1).Linear()).Join(node.AnchorYTo(10, 0.5f))
            .AppendInterval(1).Append(node.AnchorXTo(300, 1).Linear()).AppendCallback(Note("b")).Loops(2).OnComplete(Note("!"));
        game.Run(2.5f);
        Assert.Equal(200, node.X, 1);
        game.Run(1);
        // At 3.5 seconds the second pass is half a second in, so X must have started from 0 again,
        // not from 300.
        Assert.Equal(50, node.X, 1);
        game.Run(3);
        Assert.Equal(("abab!", new Vector2(300, 10)), (string.Concat(calls), node.Anchored));
    }

    [Fact]
    public void AChainGoesOnOnlyFromACompletedTweenAndNothingOutlivesItsObject()
    {
        node.AnchorXTo(1, 1).Then(node.AnchorXTo(2, 1)).OnComplete(Note("chained"));
        var killed = Tween.After(1, Note("killed"));
        // Its forerunner is killed rather than completed, so this one must never start.
        killed.Then(Tween.After(0, Note("dropped")));
        killed.Kill();
        var doomed = new Node();
        doomed.ScaleTo(2, 1).OnKill(Note("orphan"));
        Tween.After(1, Note("linked")).Link(doomed);
        // Takes along both the node's own tween and the one linked to it. Neither "orphan" nor
        // "linked" is heard, so the kill callback is not called in this case.
        doomed.Destroy();
        game.Run(3);
        Assert.Equal(("chained", 0), (string.Concat(calls), Tween.Count));
    }

    [Fact]
    public void ShakesJumpsAndPathsEndExactly()
    {
        var (shaken, jumper, follower) = (node.At(7, 7), new Node(), new Node());
        shaken.ShakePosition(1, new Vector3(0, 20), randomness: 0);
        jumper.JumpTo((10, 0), power: 3, jumps: 1, 1);
        follower.FollowPath([(1, 0), (1, 3)], 1, facing: 0).Linear();
        game.Run(0.5f);
        Assert.True(shaken.X == 7 && shaken.Y != 7);
        // The jump is at its top, 3, halfway across. The path is 1 + 3 = 4 long, so half of it
        // ends one up the second stretch, heading 90.
        Assert.True(jumper.Position == (5, 3) && follower.Position == (1, 1) && Maths.Approximately(follower.Angle, 90));
        game.Run(0.5f);
        Assert.Equal([(7, 7), (10, 0), (1, 3)], new Vector2[] { shaken.Anchored, jumper.Anchored, follower.Anchored });
    }

    [Fact]
    public void EveryEaseRunsFromNoughtToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // The lower bound is negative because some eases swing back on their way.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.07f, 0.07f));
        }
    }

    /// <summary>Moves of the node and of its parent, part played or still to start; each ends where it was foretold.</summary>
    [Theory]
    [InlineData("world move")]
    [InlineData("delayed relative move")]
    [InlineData("parent's move")]
    [InlineData("world move under a moving parent")]
    [InlineData("hop there and back")]
    [InlineData("from")]
    [InlineData("additive pair")]
    [InlineData("incremental loops")]
    [InlineData("sequence")]
    public void WhereTheMovesEndIsReadBeforeTheyEnd(string moves)
    {
        var parent = new Node("parent").At(100, 0);
        node.At(20, 30).SetParent(parent);
        switch (moves)
        {
            case "world move":
                node.MoveTo((-50, 80, 0), 1);
                break;
            case "delayed relative move":
                node.AnchorXTo(40, 1).Relative().Delay(1);
                break;
            case "parent's move":
                parent.LocalMoveTo((0, -300, 0), 1);
                node.LocalMoveYTo(10, 0.5f);
                break;
            case "world move under a moving parent":
                parent.AnchorTo((400, 0), 1);
                node.MoveTo((10, 10, 0), 1);
                break;
            case "hop there and back":
                node.AnchorYTo(90, 0.3f).Yoyo(2);
                break;
            case "from":
                // Plays from -200 to where the node stood, so the end is the value from before the
                // call.
                node.AnchorXTo(-200, 1).From();
                break;
            case "additive pair":
                node.AnchorXTo(30, 1).Additive();
                node.AnchorXTo(-70, 0.5f).Additive();
                break;
            case "incremental loops":
                node.AnchorXTo(50, 0.4f).Loops(3, Loop.Incremental);
                break;
            case "sequence":
                // The relative move starts only in the second leg, so its end builds on the 100
                // that the first leg has yet to reach.
                Tween.Sequence().Append(node.AnchorXTo(100, 1)).Append(node.AnchorYTo(-50, 1)).Join(node.AnchorXTo(10, 0.5f).Relative());
                break;
        }
        game.Run(0.25f);
        var now = node.Position;
        var foretold = node.AtMoveEnds(() => node.Position);
        // Foretelling must leave the node where it was.
        Assert.Equal(now, node.Position);
        game.Run(3);
        Assert.True(Vector3.Distance(foretold, node.Position) < 0.01f, $"foretold {foretold}, ends at {node.Position}");
        // Guards the test itself: if nothing were left to move, foretelling the present place
        // would pass.
        Assert.NotEqual(now, node.Position);
    }

    [Fact]
    public void WhatWillNotEndByItselfLeavesTheNodeWhereItIs()
    {
        node.At(20, 30);
        node.AnchorXTo(300, 1).Loops(-1, Loop.Yoyo);
        node.AnchorYTo(300, 1).Pause();
        // This one would end by itself, yet the scale too is expected to be read as it is now.
        node.ScaleTo(2, 1);
        game.Run(0.5f);
        var now = (node.Position, node.Scale);
        Assert.Equal(now, node.AtMoveEnds(() => (node.Position, node.Scale)));
    }

    Action Note(string what) => () => calls.Add(what);
}
