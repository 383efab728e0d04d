/*
 * Pointer events only set a target; the fixed step turns the fish towards it and, while it is
 * held, eats leaves and swims there at a steady speed. Frames wipe the algae and murk under
 * checkPos during a hold and bob the fish otherwise. Two coroutines started in OnStart move the
 * mouth and squash the body, and both wait for a hold. When the page finds the tank clean it calls
 * HandleOK, which stops them and sets the fish circling.
 */
namespace Plinkaroo.Levels.Scavenger;

/// <summary>The cleaner fish. While it is held it swims after the finger, head first, and eats whatever is at its mouth.</summary>
sealed class ScavengerController : GrabController<ScavengerPage>
{
    /// <summary>Canvas units a second.</summary>
    const float lerpSpeed = 500;

    /// <summary>
    /// The bobbing scales visual and the squash scales visual_forScale, its child, so neither
    /// overwrites the other.
    /// </summary>
    public Node limitArea = null!, visual = null!, visual_forScale = null!, checkPos = null!, mouth01 = null!, mouth02 = null!;

    Vector2 targetAnchorPos;
    float targetAngle, floatPhase;

    /// <summary>The mouth has cleared something since the last chew.</summary>
    bool hasEaten;

    public void HandleOK()
    {
        Lock();
        // This must come before MoveRound is started, or it would stop that routine too.
        StopAllRoutines();
        visual_forScale.KillTweens();
        visual_forScale.ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        ShowMouth(open: false);
        var face = mouth01.Parent!;
        face["eyeL"].ScaleTo(0.80822f, 0.1f);
        face["eyeR"].ScaleTo(0.80822f, 0.1f).OnComplete(() => face.Add(new EyeWander { radius = 5 }));
        StartRoutine(MoveRound());
    }

    protected override void OnStart()
    {
        (targetAnchorPos, targetAngle, floatPhase) = (Node.Anchored, Node.Angle, Rand.Float(0, 100));
        StartRoutine(MouthAnim());
        StartRoutine(ScaleAnim());
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            CheckPaint();
        else
            FloatOnWater();
    }

    protected override void OnFixedStep()
    {
        // After the win MoveRound owns the position, so steering must no longer touch it.
        if (page.isok)
            return;
        var way = targetAnchorPos - Node.Anchored;
        // Within one unit of the target the direction means little, so the fish keeps its last
        // heading. A target straight above gives an angle of 0.
        if (way.Length > 1)
            targetAngle = Vector2.SignedAngle(Vector2.Up, way);
        // Turning comes before the IsHeld test, so a fish let go in mid-turn still finishes it.
        Node.Angle = Maths.LerpAngle(Node.Angle, targetAngle, Time.FixedStep * 10);
        if (!IsHeld)
            return;
        page.CheckCutLeafs(checkPos);
        Node.Anchored = Vector2.MoveTowards(Node.Anchored, targetAnchorPos, Time.FixedStep * lerpSpeed);
        Node.Position = Node.Position.ClampToRotatedTargetRect(limitArea, Node);
    }

    protected override void OnGrab(PointerEvent e)
    {
        ShowMouth(open: true);
        UpdateTargetPosition(e);
    }

    protected override void OnMove(PointerEvent e)
    {
        UpdateTargetPosition(e);
        // Wiping in OnFrame does not test for the win, so it is tested here, on release and after
        // a leaf is eaten.
        page.CheckOK();
    }

    protected override void OnRelease()
    {
        ShowMouth(open: false);
        page.raw_green.ResetLastPoint();
        page.raw_water.ResetLastPoint();
        page.CheckOK();
    }

    void UpdateTargetPosition(PointerEvent e) => targetAnchorPos = e.LocalIn(Node.Parent!);

    void CheckPaint()
    {
        page.raw_green.CheckPaint(checkPos.ScreenPosition);
        page.raw_water.CheckPaint(checkPos.ScreenPosition);
        // Results are gathered over frames because Chew looks at them only about every 0.1 seconds
        // and would miss a wipe in between.
        hasEaten |= page.raw_green.isBrushed || page.raw_water.isBrushed;
    }

    void ShowMouth(bool open)
    {
        mouth01.Show(!open);
        mouth02.Show(open);
    }

    void FloatOnWater()
    {
        float t = Time.Now + floatPhase;
        // Width grows as height shrinks, at most 1.02 by 0.98, so the body seems to keep its bulk.
        float swell = MathF.Sin(t * 2.4f) * 0.02f;
        visual.At(MathF.Cos(t) * 1.5f, MathF.Sin(t * 2) * 3).Scale = (1 + swell, 1 - swell, 1);
    }

    void Chew(bool open)
    {
        ShowMouth(open);
        if (!hasEaten)
            return;
        hasEaten = false;
        _PlaySFX($"chicao0{Rand.Int(1, 4)}");
        Vibrate();
    }

    IEnumerator MouthAnim()
    {
        while (true)
        {
            // A release in mid-chew lets the cycle run out, and its last step leaves the mouth
            // shut.
            yield return Wait.Until(() => IsHeld);
            Chew(open: true);
            yield return 0.1f;
            Chew(open: false);
            yield return 0.1f;
        }
    }

    IEnumerator ScaleAnim()
    {
        while (true)
        {
            yield return Wait.Until(() => IsHeld);
            yield return visual_forScale.Squash(1.2f, 0.3f, ease: Ease.InOutSine);
        }
    }

    IEnumerator MoveRound()
    {
        var center = Node.Anchored;
        // The circle has a radius of 30 and starts at -90 degrees, its lowest point. Dropping the
        // fish by 30 puts it there, so it sets off without a jerk. At 120 degrees a second a lap
        // takes 3 seconds, and the loop has no end of its own.
        Node.Y -= 30;
        for (float angle = -90; ; angle += Time.Delta * 120)
        {
            Node.Anchored = Vector2.Lerp(Node.Anchored, center + Vector2.FromAngle(angle, 30), Maths.Clamp01(Time.Delta * 10));
            yield return null;
        }
    }
}
