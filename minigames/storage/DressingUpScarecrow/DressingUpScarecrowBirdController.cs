/*
 * Runs a bird's idle life as one endless routine, and its escape as one call from the page.
 * RandomJumpLoop strings together hops, rests or pecks, and flights to random points in
 * targetArea, waiting for each in turn. Hops and flights both move the node through
 * AnimateJumpPath, while root carries the stretch and body the peck. FlyOutToOppositeSide stops
 * all of this before it sends the bird out of view.
 */
namespace Plinkaroo.Levels.DressingUpScarecrow;

/// <summary>A bird that hops, pecks and flits about the field until it is scared off. Its picture faces left.</summary>
sealed class DressingUpScarecrowBirdController : Controller<DressingUpScarecrowPage>
{
    /// <summary>Canvas units a second in flight, and the seconds of a wing beat.</summary>
    public float moveSpeed = 500, flapInterval = 0.3f;

    /// <summary>The height of a flight's arc; a hop rises to 0.3 of it.</summary>
    public float jumpPower = 100;
    public float smallJumpDistance = 100, smallJumpInterval = 0.6f;

    /// <summary>Both ends are included.</summary>
    public (int Min, int Max) smallJumpsCount = (2, 4), idleActionsCount = (1, 2);

    /// <summary>The upper end is excluded.</summary>
    public (int Min, int Max) peckCycles = (1, 3), peckLoops = (1, 2);

    Node root = null!, bodyRT = null!, wingRT = null!, targetArea = null!;
    /// <summary>
    /// The latest hop or flight, kept so that the escape can kill it.
    /// </summary>
    Tween? arc;

    protected override void OnCreate()
    {
        (root, bodyRT, wingRT) = (Node["root"], Node["root/body"], Node["root/body/wing"]);
        // The path climbs from the bird's place under objs, so it is resolved here, before the
        // escape moves the bird to the page.
        targetArea = Node["../../targetArea"];
    }

    protected override void OnStart() => StartRoutine(RandomJumpLoop());

    public void FlyOutToOppositeSide()
    {
        Node.SetParent(page);
        // Whatever still moves the bird has to end first, or it would compete with the escape for
        // the same values. That includes root's tween: a crouch left running would still start its
        // own flight.
        StopAllRoutines();
        arc?.Kill();
        bodyRT.KillTweens();
        root.KillTweens();
        bodyRT.LocalTurnTo(0, 0.1f);
        Node.Depth(300);
        moveSpeed *= 4;
        var view = Camera.Main.WorldRect;
        // A bird right of the world's centre line leaves on the left, any other on the right, 3 to
        // 6 world units past the view's edge.
        float x = Node.Position.x > 0 ? view.xMin - Rand.Float(3, 6) : view.xMax + Rand.Float(3, 6);
        // Converted to the page's space, which is the bird's parent space since the SetParent
        // above.
        var target = page.Node.ToLocal(new Vector2(x, Rand.Float(view.Center.y + 1, view.yMax + 4)));
        Node.AnchorJumpTo(Node.Anchored, 100, 1, 0.1f);
        root.ScaleTo(1.2f, 1 / 1.2f, 0.05f).Then(root.ScaleTo(1 / 1.2f, 1.2f, 0.05f)).OnComplete(() => FlyTo(target));
    }

    IEnumerator RandomJumpLoop()
    {
        while (true)
        {
            // Hops come about seven times in ten. The + 1 lets the maximum itself be drawn.
            for (int hops = Rand.Value > 0.3f ? Rand.Int(smallJumpsCount.Min, smallJumpsCount.Max + 1) : 0; hops > 0; hops--)
            {
                yield return SmallJump();
                yield return smallJumpInterval;
            }
            yield return RandomIdleOrEat();
            // FlyTo returns at once with the flight's seconds. The extra 0.5 covers the 0.1 second
            // crouch and leaves a short rest after landing.
            if (Rand.Coin)
                yield return FlyTo(Node.Parent!.ToLocal(Services.Geometry.GetRandomPosOnRect(targetArea, 1, 1))) + 0.5f;
        }
    }

    Tween SmallJump()
    {
        float dx = Rand.Float(-smallJumpDistance, smallJumpDistance);
        FaceDirection(dx);
        return AnimateJumpPath(Node.Anchored + (dx, 0), 0.3f, jumpPower * 0.3f);
    }

    IEnumerator RandomIdleOrEat()
    {
        for (int actions = Rand.Int(idleActionsCount.Min, idleActionsCount.Max + 1); actions > 0; actions--)
        {
            if (Rand.Coin)
                yield return Rand.Float(1, 3);
            else
                yield return PeckMulti(Rand.Int(peckLoops.Min, peckLoops.Max));
        }
    }

    IEnumerator PeckMulti(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return PeckOnce();
            yield return 0.3f;
        }
    }

    IEnumerator PeckOnce()
    {
        _CheckSFX(Rand.Pick("niaozhuomi01", "niaozhuomi02"));
        yield return bodyRT.LocalTurnTo(50, 0.1f).Linear();
        // The limit is drawn afresh at each test. With 1 or 2 possible, the first dip always
        // happens, the second about half the time and a third never.
        for (int done = 0; done < Rand.Int(peckCycles.Min, peckCycles.Max); done++)
            yield return bodyRT.LocalTurnTo(30, 0.08f).Linear().Yoyo();
        yield return bodyRT.LocalTurnTo(0, 0.2f).Linear();
    }

    /// <summary>Crouches and takes off. Returns the seconds that it will be in the air.</summary>
    float FlyTo(Vector2 target)
    {
        // At the default speed of 500, 1000 units take 2 seconds, and 2 / 0.3 rounds to 7 wing
        // beats. A very short flight still gets one beat.
        float duration = Vector2.Distance(Node.Anchored, target) / moveSpeed;
        FaceDirection(target.x - Node.X);
        root.ScaleTo(0.95f, 0.1f).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            StartRoutine(FlapDuring(duration, Math.Max(1, Maths.RoundToInt(duration / flapInterval))));
            AnimateJumpPath(target, duration, jumpPower);
        });
        return duration;
    }

    Tween AnimateJumpPath(Vector2 to, float duration, float height)
    {
        // The start is read once. The sine adds nothing at u = 0 and u = 1 and the full height at
        // 0.5, so the arc ends on the target.
        var from = Node.Anchored;
        return arc = Tween.Value(0, 1, duration, u => Node.Anchored = Vector2.Lerp(from, to, u) + (0, MathF.Sin(u * MathF.PI) * height)).Linear().Link(Node);
    }

    IEnumerator FlapDuring(float totalDuration, int flapCount)
    {
        for (float t = 0; t < totalDuration; t += Time.Delta)
        {
            // Makes flapCount full waves over the flight. The wing swings between -17 and 26
            // degrees, and root's two scales are reciprocal, so it stretches without growing.
            float beat = MathF.Sin(t / totalDuration * flapCount * MathF.Tau);
            wingRT.LocalAngle = beat * 21.5f + 4.5f;
            root.Scaled(1 + 0.03f * beat, 1 / (1 + 0.03f * beat));
            yield return null;
        }
        // The last frame rarely falls exactly on the end of a beat, so the wing and the scale are
        // put back here.
        wingRT.LocalAngle = 0;
        root.Scaled(1);
    }

    /// <summary>
    /// Mirrors the node and not root, whose scale the flap overwrites each frame. A deltaX of zero
    /// counts as left.
    /// </summary>
    void FaceDirection(float deltaX) => Node.Scaled(deltaX > 0 ? -1 : 1, 1);
}
