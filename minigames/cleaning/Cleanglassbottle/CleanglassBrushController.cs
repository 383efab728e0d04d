/*
 * Steers the brush in two steps: finger events only set targets through LimitPos, and OnFrame
 * eases the brush and bottle towards them while the brush is held. HandleIn starts the landing,
 * whose end sets canClick and so allows the first grab. Moves wipe the dirt at the head's screen
 * point, but the result is judged on release; if it is clean enough, the page offers the label and
 * the brush leaves. Scrubbing sounds come from both Rasp, called each frame, and the SFXCor loop,
 * which share cansfx.
 */
namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>The bottle brush. It goes in through the neck, and inside its head swings far to the side that the finger leans to.</summary>
sealed class CleanglassBrushController : GrabController<CleanglassbottlePage>
{
    public CleanglassDirtController dirt = null!;
    public Node brush = null!;
    public Node brushHead = null!;
    public Node brushDirt = null!;
    public Node shadow = null!;
    public Node checkPos = null!;
    public bool canClick;

    Vector2 targetPos, lastPos;
    float targetRorarion, targetGlassRorarion, timer;
    bool cansfx;

    bool IsScrubbing => IsHeld && dirt.isBrushed;

    protected override void OnStart() => StartRoutine(SFXCor());

    public void HandleIn()
    {
        Node.Turned(-70).Scaled(10).Active = true;
        StartRoutine(Land());
    }

    protected override bool CanGrab(PointerEvent e) => canClick && !page.isOk;

    protected override void OnGrab(PointerEvent e)
    {
        _PlaySFX("suliaoka");
        Vibrate();
        LimitPos(e.World);
        Node.Lift(1.1f, 0.15f);
        // Turning the brush moves checkPos, which decides whether it counts as inside, so the
        // limits are worked out again throughout the turn, even under a still finger.
        Node.LocalTurnTo(0, 0.15f).OnUpdate(() => LimitPos(Finger));
        shadow.KillTweens();
        shadow.LocalMoveXTo(0, 0.15f);
    }

    protected override void OnMove(PointerEvent e)
    {
        LimitPos(e.World);
        dirt.CheckPaint(brushHead.ScreenPosition);
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.15f);
        shadow.LocalMoveXTo(30, 0.15f);
        if (!dirt.CheckOk())
            return;
        page.OfferLabel();
        // Ends SFXCor, which otherwise loops for good.
        StopAllRoutines();
        Node.Lift(1, 0.1f);
        Node.LocalTurnTo(0, 0.2f);
        brush.LocalTurnTo(0, 0.2f);
        Node.LocalMoveTo((0, -3000), 0.5f).Additive();
    }

    protected override void OnFrame()
    {
        if (page.isOk)
            return;
        if (IsHeld)
        {
            // The factor is capped at 1 so that a frame longer than 0.02 s lands on the target and
            // does not overshoot it.
            Node.Position = Vector2.Lerp(Node.Position, targetPos, Maths.Clamp01(Time.Delta * 50)).WithZ(Node.Position.z);
            brush.LocalAngle = Maths.LerpAngle(brush.LocalAngle, targetRorarion, Maths.Clamp01(Time.Delta * 30));
            page.glass.LocalAngle = Maths.LerpAngle(page.glass.LocalAngle, targetGlassRorarion, Maths.Clamp01(Time.Delta * 30));
        }
        // Slides the dirt into place on the sponge as the bottle is cleaned: it starts at (-445,
        // -106), is at (-178, -42.4) when 0.6 is erased, and reaches (0, 0) at 1.
        brushDirt.Anchored = new Vector2(445, 106) * (dirt.GetEraseCompletionRatio() - 1);
        if (IsScrubbing)
            Rasp(Vector2.Distance(Node.Position, lastPos));
        // Updated even when not scrubbing, so that the first scrubbing frame measures one frame's
        // travel and not the whole way in.
        lastPos = Node.Position;
    }

    IEnumerator Land()
    {
        Node.LocalTurnTo(-80, 0.2f);
        yield return Node.ScaleTo(1, 0.2f);
        Vibrate();
        _PlaySFX("suliaofangxia");
        Node.LocalTurnTo(-90, 0.1f);
        Node.LocalJumpTo(Node.LocalPosition, 10, 1, 0.2f);
        Node.Pulse(1.1f, 0.1f, 0.1f);
        yield return shadow.LocalMoveXTo(10, 0.1f);
        yield return shadow.LocalMoveXTo(30, 0.15f);
        canClick = true;
    }

    /// <summary>The bottle's marks: 1 its mouth, 2 and 3 the handle's play to either side, 4 its deepest place, 5 the shoulder.</summary>
    Vector2 Mark(int number) => page.glass[$"glassPos0{number}"].Position;

    /// <summary>
    /// With checkPos below the mouth, the brush moves freely between the outer posts and hangs
    /// straight. Past the mouth it is held between marks 2 and 3 and under mark 4, with no lower
    /// limit, so it can be drawn out again.
    /// </summary>
    void LimitPos(Vector2 pos)
    {
        if (checkPos.Position.y < Mark(1).y)
        {
            targetPos = pos.ClampToScreen().WithX(Maths.Clamp(pos.x, page.Node["outPos01"].Position.x, page.Node["outPos02"].Position.x));
            targetRorarion = 0;
            return;
        }
        targetPos = (Maths.Clamp(pos.x, Mark(2).x, Mark(3).x), MathF.Min(pos.y, Mark(4).y));
        UpdateRotate(targetPos);
    }

    void UpdateRotate(Vector2 pos)
    {
        // Maps the handle's place between marks 2 and 3 to -1..1. Three quarters across gives 0.5:
        // the bottle leans 0.5 degrees and, past the shoulder, the brush turns -6.5 and the head
        // shifts 80. Below the shoulder swing is 0, so only the bottle leans.
        float lean = 2 * Maths.InverseLerp(Mark(2).x, Mark(3).x, pos.x) - 1;
        float swing = checkPos.Position.y < Mark(5).y ? 0 : lean;
        (targetRorarion, targetGlassRorarion) = (-13 * swing, lean);
        brushHead.At(160 * swing, Maths.Lerp(350, 550, Maths.InverseLerp(Mark(1).y, Mark(4).y, pos.y)));
    }

    /// <param name="travel">World units moved since the last frame.</param>
    void Rasp(float travel)
    {
        // At 0.1 or less there is no rasp, and SFXCor waits too. Over 0.5 rasps every frame at
        // full volume; between them a rasp comes after each 0.2 s of such movement, at 0.45 volume
        // for a travel of 0.25.
        cansfx = travel > 0.1f;
        if (travel > 0.5f)
        {
            Vibrate(Rand.Int(10, 15));
            _CheckSFX($"ca{Rand.Int(1, 4)}", 1, 1);
        }
        else if (cansfx && (timer += Time.Delta) > 0.2f)
        {
            timer = 0;
            Vibrate(Rand.Int(5, 15));
            _CheckSFX($"ca{Rand.Int(1, 4)}", 1, Maths.Lerp(0.3f, 0.6f, 2 * travel));
        }
    }

    IEnumerator SFXCor()
    {
        while (true)
        {
            yield return Wait.Until(() => IsScrubbing && cansfx);
            _PlaySFX($"cashiboli0{Rand.Int(1, 4)}");
            yield return Rand.Float(0.3f, 1);
        }
    }
}
