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

/// <summary>A held, moving pointer leaves a short trail behind the fingertip, so that a still picture of a drag shows its way.</summary>
public sealed class ReplayHandTrailTests
{
    static readonly Vector2 From = (300, 800), To = (1100, 800);

    /// <summary>Poses: <paramref name="frames"/> of a finger down moving from one point to another, evenly.</summary>
    static IEnumerable<HandPose> Press(Vector2 from, Vector2 to, int frames) =>
        Enumerable.Range(0, frames).Select(i => new HandPose(Vector2.Lerp(from, to, frames == 1 ? 1 : i / (frames - 1f)), Finger: 0));

    static IEnumerable<HandPose> Up(Vector2 at, int frames) => Enumerable.Repeat(new HandPose(at), frames);

    static Replay Play(params IEnumerable<HandPose>[] parts) => new(new Recording([.. parts.SelectMany(part => part)], Won: true, Failure: null));

    [Fact]
    public void ADragShowsItsLastMomentsFromTheFingertipBackAndFadesSoonAfterTheLift()
    {
        // A second's drag across the screen, then the finger lifts.
        var replay = Play(Press(From, To, Game.FrameRate), Up(To, Game.FrameRate));
        int lifted = Game.FrameRate - 1, back = (int)(0.25f * Game.FrameRate);
        var (path, alpha) = replay.TrailShown(lifted);
        Assert.Equal(1, alpha);
        // The head a gap behind the fingertip, never on it; in order along the way; the tail where the finger was 0.25 s before, or,
        // as that is nearer than 200 units from the head, 200 units back.
        Assert.Equal(44, Vector2.Distance(path[^1], To), 0.01f);
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.True(pair.Second.x > pair.First.x && pair.First.y == 800, $"{pair}"));
        Assert.Equal(200, path.Zip(path.Skip(1), Vector2.Distance).Sum(), 0.01f);
        // A slower drag's reaches no further back than 0.45 s; a quicker one's, no further than 0.25 s.
        int slow = 2 * Game.FrameRate - 1, slowBack = (int)MathF.Round(0.45f * Game.FrameRate);
        var slowly = Play(Press(From, To, slow + 1)).TrailShown(slow).Path;
        Assert.True(Vector2.Distance(slowly[0], Vector2.Lerp(From, To, (slow - slowBack) / (float)slow)) < 0.01f, $"{slowly[0]}");
        int quick = 4 * Game.FrameRate / 5 - 1;
        var quickly = Play(Press(From, To, quick + 1)).TrailShown(quick).Path;
        Assert.True(Vector2.Distance(quickly[0], Vector2.Lerp(From, To, (quick - back) / (float)quick)) < 0.01f, $"{quickly[0]}");
        // Early in the press, nothing from before it began: the trail starts where the finger came down.
        Assert.Equal(From, replay.TrailShown(back / 2).Path[0]);
        // After the lift the same trail fades, and is gone within 0.2 s.
        var fading = replay.TrailShown(lifted + Game.FrameRate / 10);
        Assert.Equal(path, fading.Path);
        Assert.InRange(fading.Alpha, 0.1f, 0.9f);
        Assert.Empty(replay.TrailShown(lifted + Game.FrameRate / 5 + 1).Path);
        // A fast fling shows only its last 300 units, up to the same gap.
        var fling = Play(Press(From, From + (1100, 0), Game.FrameRate / 3)).TrailShown(Game.FrameRate / 3 - 1).Path;
        Assert.Equal(300, fling.Zip(fling.Skip(1), Vector2.Distance).Sum(), 0.01f);
        Assert.Equal(44, Vector2.Distance(fling[^1], From + (1100, 0)), 0.01f);
    }

    [Fact]
    public void AFingerThatTurnsBackShowsOneStrokeAndNeverUnderTheFingertip()
    {
        // To and fro, a quick stroke each way, as a finger scrubs.
        Vector2 left = (500, 800), right = (800, 800);
        var poses = Press(left, right, 8).Concat(Press(right, left, 8).Skip(1)).Concat(Press(left, right, 8).Skip(1)).Concat(Press(right, left, 8).Skip(1)).ToList();
        var replay = Play(poses);
        // At the end of a stroke, all of that stroke, right to left, from where it turned to the gap about the fingertip.
        int end = poses.Count - 1;
        var path = replay.TrailShown(end).Path;
        Assert.Equal(right, path[0]);
        Assert.True(Vector2.Distance(path[^1], left + (44, 0)) < 0.01f, $"{path[^1]}");
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.True(pair.Second.x < pair.First.x, $"{pair}"));
        // Just after a turn the new stroke is all within the gap: the one before it shows, up to the gap, though it ran on past the fingertip.
        var tip = poses[end - 6].Position;
        var before = replay.TrailShown(end - 6).Path;
        Assert.Equal(left, before[0]);
        Assert.All(before.Zip(before.Skip(1)), pair => Assert.True(pair.Second.x > pair.First.x && pair.Second.x < tip.x, $"{pair}"));
        Assert.Equal(44, Vector2.Distance(before[^1], tip), 0.01f);
        // A frame on, the new stroke clears it.
        Assert.Equal(right, replay.TrailShown(end - 5).Path[0]);
    }

    [Fact]
    public void AFingerCirclingShowsAnArcNotARing()
    {
        // Two turns of a small circle within the trail's time.
        var poses = Enumerable.Range(0, 24).Select(i => new HandPose(From + Vector2.FromAngle(i * 30, 150), Finger: 0)).ToList();
        var path = Play(poses).TrailShown(poses.Count - 1).Path;
        var ways = path.Zip(path.Skip(1), (a, b) => (b - a).Angle).ToList();
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(ways[0], ways[^1])), 60, 120);
        Assert.All(path, point => Assert.True(Vector2.Distance(point, poses[^1].Position) >= 44 - 0.01f, $"{point}"));
    }

    public static TheoryData<string, Replay, int> NoTrail => new()
    {
        { "a tap", Play(Up(From, 10), Press(From, From, 8), Up(From, 60)), 17 },
        { "a still hold", Play(Press(From, From, Game.FrameRate)), Game.FrameRate - 1 },
        { "a nudge shorter than a fingertip", Play(Press(From, From + (50, 0), Game.FrameRate / 4)), Game.FrameRate / 4 - 1 },
        { "a hold after a drag", Play(Press(From, To, Game.FrameRate), Press(To, To, Game.FrameRate)), 2 * Game.FrameRate - 1 },
        // The press after a drag keeps none of it, nor of the hand's way between them.
        { "a press just after a drag", Play(Press(From, To, Game.FrameRate), Up(To, 1), Press(From, From, 20)), Game.FrameRate + 20 },
    };

    [Theory]
    [MemberData(nameof(NoTrail))]
    public void NoTrailWhereThePointerHasNotMovedAFingertipInThePress(string press, Replay replay, int frame) =>
        Assert.True(replay.TrailShown(frame).Path.Length == 0, press);

    [Fact]
    public void ATapShowsItsMarkForAMomentFromThePressWhereTheFingerTouches()
    {
        // A quick tap, a second tap that comes down a little aside and creeps less than a fingertip, then a long hold.
        var replay = Play(Up(From, 10), Press(From, From, 6), Up(From, 100), Press(To, To + (50, 0), 40), Up(To, 80), Press(From, From, Game.FrameRate));
        int tapped = 10, crept = 116, held = 236;
        Assert.Equal(0, replay.TapShown(tapped - 1).Alpha);
        Assert.Equal((From, 1f), replay.TapShown(tapped));
        // Whole for 0.3 s from the press, though the finger lifted long before, at the point it touched; then fading, and gone by 0.45 s.
        Assert.Equal((From, 1f), replay.TapShown(tapped + (int)(0.3f * Game.FrameRate)));
        Assert.InRange(replay.TapShown(tapped + (int)(0.375f * Game.FrameRate)).Alpha, 0.3f, 0.7f);
        Assert.Equal(0, replay.TapShown(tapped + (int)(0.45f * Game.FrameRate)).Alpha);
        // A press that moves less than a fingertip keeps its mark on the fingertip, and lifts it where it lifted.
        var creeping = replay.TapShown(crept + 20);
        Assert.True(Vector2.Distance(creeping.At, Vector2.Lerp(To, To + (50, 0), 20 / 39f)) < 0.01f && creeping.Alpha == 1, $"{creeping}");
        Assert.Equal(To + (50, 0), replay.TapShown(crept + 50).At);
        // A hold shows it only at its start.
        Assert.Equal(1, replay.TapShown(held + 1).Alpha);
        Assert.Equal(0, replay.TapShown(held + Game.FrameRate / 2).Alpha);
    }

    [Fact]
    public void APressThatMovesLikeADragDropsItsTapMarkForTheTrail()
    {
        // Moving 800 units in half a second, past a fingertip by its fifth frame; then it lifts, and the mark does not come back.
        var replay = Play(Press(From, To, Game.FrameRate / 2), Up(To, Game.FrameRate));
        Assert.Equal((From, 1f), replay.TapShown(0));
        Assert.Equal(1, replay.TapShown(4).Alpha);
        Assert.All(Enumerable.Range(5, Game.FrameRate), frame => Assert.Equal(0, replay.TapShown(frame).Alpha));
        Assert.NotEmpty(replay.TrailShown(10).Path);
    }
}

/// <summary>The hand over a replay stays whole on the screen wherever it presses, its fingertip on the recorded point.</summary>
public sealed class ReplayHandOnScreenTests : ComponentGame
{
    /// <summary>Bottom middle, low and very low; bottom corners; sides; the middle.</summary>
    static readonly Vector2[] Presses = [(720, 150), (720, 40), (60, 60), (1380, 60), (40, 1300), (1400, 1300), (720, 1280)];

    /// <summary>Where the painted part of a shown hand lies on the screen.</summary>
    internal static IEnumerable<Vector2> PaintedOnScreen(Node hand)
    {
        var picture = hand.Get<Image>().Sprite!;
        return picture.Outline().SelectMany(island => island)
            .Select(point => Camera.Main.WorldToScreen(hand.ToWorld(hand.Rect.PointAt(picture.Rect.UvOf(point)))).XY);
    }

    [Fact]
    public void BothHandsStayWholeOnTheScreenWithTheirFingertipsOnThePoint()
    {
        // Each held a while, for the hand to swing over when it leans the other way from the last.
        var poses = Presses.SelectMany(point => new[] { new HandPose(point), new HandPose(point, Finger: 1, Pinned: point) }).ToList();
        var replay = new Replay(new Recording([.. poses.SelectMany(pose => Enumerable.Repeat(pose, Game.FrameRate / 2))], Won: true, Failure: null)).WithHand();
        foreach (var pose in poses)
        {
            replay.RunTo(replay.Frame + Game.FrameRate / 2);
            string where = $"{pose.Position} {(pose.IsDown ? "pressed" : "up")}";
            foreach (var hand in new[] { Node.FindInScene("Hand/handUp")!, pose.Pinned is null ? null : Node.FindInScene("Hand/handPressed") })
            {
                if (hand is null)
                    continue;
                Assert.True(Vector2.Distance(hand.ScreenPosition, pose.Position) < 0.01f, $"{where}: fingertip at {hand.ScreenPosition}");
                var outside = PaintedOnScreen(hand).Where(point => !Screen.Rect.Grown(0.5f).Contains(point)).ToList();
                Assert.True(outside.Count == 0, $"{where} {hand.Name} turned {hand.LocalAngle}: {string.Join(", ", outside.Take(3))}");
            }
        }
        // In the middle it stands upright, as always.
        Assert.Equal((0f, 0f), (replay.Lean(Screen.Center), replay.Lean(Screen.Center, mirrored: true)));
        Assert.Equal(0, Node.FindInScene("Hand/handUp")!.LocalAngle);
    }

    [Fact]
    public void ADragsTrailIsAFewShrinkingDotsAlongItsBentPathUnderTheHandAndGoesWithTheLift()
    {
        // A second's half turn about a point, fast enough for a trail of the longest, then the finger lifts.
        Vector2 center = (720, 1000);
        var poses = Enumerable.Range(0, Game.FrameRate).Select(i => new HandPose(center + Vector2.FromAngle(180 - 180 * i / (Game.FrameRate - 1f), 450), Finger: 0));
        var replay = new Replay(new Recording([.. poses, .. Enumerable.Repeat(new HandPose(center + (450, 0)), Game.FrameRate)], Won: true, Failure: null)).WithHand();
        replay.RunTo(Game.FrameRate);
        var hand = Node.FindInScene("Hand/handUp")!;
        var dots = hand.Parent!.Children.Where(child => child.Name.StartsWith("trail", StringComparison.Ordinal)).ToList();
        var (white, ink) = (dots.Where(dot => !dot.Name.Contains("Ink")).ToList(), dots.Where(dot => dot.Name.Contains("Ink")).ToList());
        // Every rim under every white, and all of them under the hand.
        Assert.True(ink.Max(dot => dot.SiblingIndex) < white.Min(dot => dot.SiblingIndex) && white.Max(dot => dot.SiblingIndex) < hand.SiblingIndex);
        var shown = white.Where(dot => dot.Active).ToList();
        Assert.Equal(3, shown.Count);
        Assert.Equal(shown.Select(dot => dot.Name), white.Take(3).Select(dot => dot.Name));
        // On the trail's path, bend and all, each rim under its white and a little larger.
        var path = replay.TrailShown(Game.FrameRate - 1).Path;
        var at = shown.Select(dot => dot.ScreenPosition).ToList();
        float off(Vector2 point) => path.Zip(path.Skip(1)).Min(step => Vector2.Distance(point, ClosestOn(step.First, step.Second, point)));
        Assert.All(at, point => Assert.True(off(point) < 0.5f, $"{point} is {off(point)} off the path"));
        Assert.All(ink.Take(3).Zip(shown), pair => Assert.True(pair.First.Active && Vector2.Distance(pair.First.ScreenPosition, pair.Second.ScreenPosition) < 0.01f
            && pair.First.Size.x > pair.Second.Size.x, pair.First.Name));
        Assert.InRange(MathF.Abs(Maths.DeltaAngle((at[1] - at[0]).Angle, (at[^1] - at[^2]).Angle)), 10, 60);
        // The newest just behind the fingertip, its rim clear of it; each further back, smaller and fainter, and well apart: a trail of puffs, not a line.
        Assert.InRange(Vector2.Distance(at[0], hand.ScreenPosition), 70, 80);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second.Size.x < pair.First.Size.x && pair.Second.Alpha < pair.First.Alpha
            && Vector2.Distance(pair.First.ScreenPosition, pair.Second.ScreenPosition) > 2 * pair.First.Size.x, $"{pair.First.Name} to {pair.Second.Name}"));
        replay.RunTo(Game.FrameRate + Game.FrameRate / 4);
        Assert.DoesNotContain(dots, dot => dot.Active);
    }

    [Theory]
    [InlineData(720, 1280)]  // upright, in the middle
    [InlineData(60, 60)]     // leaning, in a bottom corner
    [InlineData(1400, 1300)] // leaning the other way, at the right edge
    public void ATapsMarkFansOutBeyondTheFingertipOffTheGloveAndClearOfWhatItPoints(float x, float y)
    {
        // The hand comes to the point, taps, and waits there.
        Vector2 point = (x, y);
        var poses = Enumerable.Repeat(new HandPose(point), Game.FrameRate / 2).Concat(Enumerable.Repeat(new HandPose(point, Finger: 0), 6))
            .Concat(Enumerable.Repeat(new HandPose(point), Game.FrameRate));
        var replay = new Replay(new Recording([.. poses], Won: true, Failure: null)).WithHand();
        replay.RunTo(Game.FrameRate / 2 + 3);
        var hand = Node.FindInScene("Hand/handUp")!;
        var strokes = hand.Parent!.Children.Where(child => child.Name.StartsWith("tap", StringComparison.Ordinal)).ToList();
        var (white, ink) = (strokes.Where(stroke => !stroke.Name.Contains("Ink")).ToList(), strokes.Where(stroke => stroke.Name.Contains("Ink")).ToList());
        Assert.True(white.Count is >= 3 and <= 5 && ink.Count == white.Count && strokes.All(stroke => stroke.Active), string.Join(", ", strokes.Select(stroke => stroke.Name)));
        Assert.True(ink.Max(stroke => stroke.SiblingIndex) < white.Min(stroke => stroke.SiblingIndex) && white.Max(stroke => stroke.SiblingIndex) < hand.SiblingIndex);
        (Vector2 From, Vector2 To, float Width) onScreen(Node stroke)
        {
            var line = stroke.Get<Line>();
            return (Camera.Main.WorldToScreen(stroke.ToWorld(line[0])).XY, Camera.Main.WorldToScreen(stroke.ToWorld(line[1])).XY, line.Width);
        }
        Assert.All(ink.Zip(white), pair => Assert.True(onScreen(pair.First).From == onScreen(pair.Second).From && onScreen(pair.First).To == onScreen(pair.Second).To
            && pair.First.Get<Line>().Width > pair.Second.Get<Line>().Width, pair.First.Name));
        // The glove as it is turned now, and the way its finger points.
        var glove = Replay.HandRim(hand).Select(corner => point + corner.Rotated(hand.LocalAngle)).ToArray();
        var pointing = Vector2.FromAngle(90 + hand.LocalAngle);
        foreach (var (from, to, width) in ink.Select(onScreen))
        {
            // Each stroke points out from the fingertip, and its rim comes no nearer than the trail does.
            Assert.True(Vector2.Distance(to, point) > Vector2.Distance(from, point) + 10, $"{from} to {to}");
            Assert.True(Vector2.Distance(ClosestOn(from, to, point), point) - width / 2 >= 44 - 0.01f, $"{from} to {to} is too near");
            Assert.True(Vector2.Dot(Vector2.Lerp(from, to, 0.5f) - point, pointing) > 0, $"{from} to {to} is behind the fingertip");
            Assert.All(Enumerable.Range(0, 11).Select(i => Vector2.Lerp(from, to, i / 10f)),
                at => Assert.True(OutsideBy(glove, at) >= width / 2, $"{at} of {from} to {to} lies on the glove"));
        }
        // The middle stroke goes the way the finger points, and the rest fan out on either side of it.
        var ways = ink.Select(onScreen).Select(stroke => Maths.DeltaAngle(pointing.Angle, (stroke.To - stroke.From).Angle)).ToList();
        Assert.InRange(ways[ways.Count / 2], -0.5f, 0.5f);
        Assert.True(ways.Min() < -20 && ways.Max() > 20, string.Join(", ", ways));
        replay.RunTo(Game.FrameRate / 2 + Game.FrameRate / 2);
        Assert.DoesNotContain(strokes, stroke => stroke.Active);
    }

    /// <summary>How far a point lies outside a convex outline that goes round counter-clockwise; less than 0 inside it.</summary>
    static float OutsideBy(Vector2[] outline, Vector2 point)
    {
        var edges = outline.Zip(outline.Skip(1).Append(outline[0])).ToList();
        return edges.All(edge => Vector2.Cross(edge.Second - edge.First, point - edge.First) >= 0)
            ? -1 : edges.Min(edge => Vector2.Distance(point, ClosestOn(edge.First, edge.Second, point)));
    }

    static Vector2 ClosestOn(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).SqrLength, 1e-6f)));

    [Fact]
    public void AShownHandSwingsOverRatherThanJumpWhereItMustLeanTheOtherWay()
    {
        // Past the point where the right hand stops fitting upright, near the bottom right: it leans right just above, left just below.
        var poses = Enumerable.Range(0, 40).Select(i => new HandPose(Vector2.Lerp((1085, 380), (1175, 240), Math.Min(i / 6f, 1)))).ToList();
        var replay = new Replay(new Recording(poses, Won: true, Failure: null)).WithHand();
        var turns = poses.Select(_ =>
        {
            replay.Feed();
            return Node.FindInScene("Hand/handUp")!.LocalAngle;
        }).ToList();
        Assert.All(turns.Zip(turns.Skip(1)), step => Assert.True(MathF.Abs(Maths.DeltaAngle(step.First, step.Second)) < 30.01f, $"{step}"));
        Assert.Equal(replay.Lean(poses[^1].Position), Maths.Wrap180(turns[^1]), 0.01f);
    }

    [Fact]
    public void TheLeanChangesSmoothlyAsTheFingertipMoves()
    {
        var replay = new Replay(new Recording([new HandPose(Screen.Center)], Won: true, Failure: null)).WithHand();
        // Along the bottom at a few heights, up and down both sides, and across the bottom of the sides.
        IEnumerable<Vector2> Path(Vector2 from, Vector2 to) => Enumerable.Range(0, 301).Select(i => Vector2.Lerp(from, to, i / 300f));
        Vector2[][] paths = [[.. Path((30, 20), (1410, 20))], [.. Path((30, 120), (1410, 120))], [.. Path((30, 300), (1410, 300))],
            [.. Path((1410, 10), (1410, 800))], [.. Path((30, 10), (30, 800))], [.. Path((1300, 10), (1410, 200))], [.. Path((1050, 420), (1250, 200))]];
        foreach (bool mirrored in new[] { false, true })
        {
            foreach (var path in paths)
            {
                var turns = path.Select(point => replay.Lean(point, mirrored)).ToList();
                var jump = Enumerable.Range(1, turns.Count - 1).MaxBy(i => MathF.Abs(Maths.DeltaAngle(turns[i - 1], turns[i])));
                Assert.True(MathF.Abs(Maths.DeltaAngle(turns[jump - 1], turns[jump])) < 10,
                    $"{(mirrored ? "left" : "right")} hand jumps from {turns[jump - 1]} to {turns[jump]} at {path[jump]}");
            }
        }
    }
}

/// <summary>The first-move hint's hand leans as the replay's does: whole on the screen where it presses and where it drags to.</summary>
public sealed class HintHandOnScreenTests : ComponentGame
{
    [Theory]
    [InlineData(0, -1240, null, null)]      // a tap at the bottom middle
    [InlineData(-660, -1220, null, null)]   // and in a bottom corner
    [InlineData(0, 300, 660f, -1220f)]      // a drag into the other bottom corner
    [InlineData(0, 0, null, null)]          // in the middle: upright, as always
    public void TheHandStaysWholeOnTheScreenWithItsFingertipWhereItPresses(float x, float y, float? toX, float? toY)
    {
        var from = Page.Child("first").Sized(160, 160).At(x, y);
        var to = toX is { } goalX && toY is { } goalY ? Page.Child("goal").At(goalX, goalY) : null;
        Page.FirstMoveHint(from, to);
        Game.Step();
        var hand = Page["hint"];
        var image = hand.Get<Image>();
        var pressed = new List<Vector2>();
        for (int frame = 0; frame < 3 * Game.FrameRate; frame++)
        {
            Game.Step();
            if (y == 0)
                Assert.Equal(0, hand.LocalAngle);
            if (image.Sprite!.Name != "handPressed" || image.Alpha == 0)
                continue;
            pressed.Add(hand.ScreenPosition);
            var outside = ReplayHandOnScreenTests.PaintedOnScreen(hand).Where(point => !Screen.Rect.Grown(0.5f).Contains(point)).ToList();
            Assert.True(outside.Count == 0, $"pressed at {hand.ScreenPosition}, turned {hand.LocalAngle}: {string.Join(", ", outside.Take(3))}");
        }
        // The fingertip presses right on the thing, and lets go right on where it goes.
        Assert.True(Vector2.Distance(pressed[0], from.ScreenPosition) < 0.05f, $"pressed at {pressed[0]}");
        Assert.True(Vector2.Distance(pressed[^1], (to ?? from).ScreenPosition) < 0.05f, $"let go at {pressed[^1]}");
    }
}
