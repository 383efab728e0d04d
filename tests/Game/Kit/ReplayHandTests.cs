using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>The hand shown over a replay: it follows the play, and does not hang in the air where a finger let go.</summary>
public sealed class ReplayHandTests
{
    static readonly Vector2 Lift = (700, 1900), NextPress = (300, 600);

    /// <summary>A pull that lets go at <see cref="Lift"/>, a still wait, then, if asked, a press elsewhere after <paramref name="gap"/> seconds.</summary>
    static Replay Play(float gap, bool pressAgain, Vector2[]? after = null)
    {
        var poses = new List<HandPose>();
        for (int i = 0; i < 60; i++)
            poses.Add(new HandPose(Vector2.Lerp((700, 1000), Lift, i / 59f), Finger: 0));
        int waiting = (int)(gap * Game.FrameRate);
        for (int i = 0; i < waiting; i++)
            poses.Add(new HandPose(after is { Length: > 0 } ? after[Math.Min(i, after.Length - 1)] : Lift));
        if (pressAgain)
        {
            for (int i = 0; i < 30; i++)
                poses.Add(new HandPose(NextPress, Finger: 0));
        }
        return new Replay(new Recording(poses, Won: true, Failure: null));
    }

    [Theory]
    [InlineData(2f)]    // a long wait: it drifts there and waits
    [InlineData(0.1f)]  // a press that follows at once: it still arrives in time
    public void AfterALiftTheHandDriftsToTheNextPressInTimeForIt(float gap)
    {
        var replay = Play(gap, pressAgain: true);
        int lifted = 59, pressed = 60 + (int)(gap * Game.FrameRate);
        Assert.Equal((Lift, 1f), replay.HandShown(lifted));
        // On its way, and never hanging where the finger left it.
        var halfway = replay.HandShown(lifted + (int)(MathF.Min(0.6f, gap) * Game.FrameRate / 2));
        Assert.True(Vector2.Distance(halfway.At, Lift) > 50 && Vector2.Distance(halfway.At, NextPress) > 10, $"{halfway.At}");
        Assert.True(Vector2.Distance(replay.HandShown(pressed - 1).At, NextPress) < 1);
        Assert.Equal((NextPress, 1f), replay.HandShown(pressed));
    }

    [Fact]
    public void AfterTheLastLiftTheHandFadesOnceStillButFollowsAPointerThatMovesOn()
    {
        var still = Play(2, pressAgain: false);
        Assert.Equal(1, still.HandShown(60).Alpha);
        Assert.Equal(0, still.HandShown(60 + Game.FrameRate).Alpha);
        // A pointer that points after what flew off: shown all the while it moves, and fading only once it stops.
        var moving = Play(2, pressAgain: false, after: [.. Enumerable.Range(0, 120).Select(i => Vector2.Lerp(Lift, (200, 1200), i / 119f))]);
        Assert.Equal(((200f, 1200f), 1f), (moving.HandShown(179).At, moving.HandShown(179).Alpha));
        Assert.Equal(0, moving.HandShown(179 + Game.FrameRate).Alpha);
    }
}
