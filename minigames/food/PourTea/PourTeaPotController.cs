/*
 * Drives the pouring in the tea level: pointer events only move the pot, while the per-frame step
 * decides from the pot's position whether tea flows. Each frame the reference point is tested
 * against the cups still to be filled, and either the pouring branch or the leaving branch runs.
 * Pouring goes through a hold, a tilt and a growing stream, whose growth also sets the rate handed
 * to the cup. A filled cup leaves the list, and when the list is empty the pot is sent home and
 * the page starts its ending.
 */
using System.Collections;

namespace Plinkaroo.Levels.PourTea;

/// <summary>
/// The teapot. Its reference point over a cup for <see cref="pourEnterHold"/> tips it; once tipped it pours a curved stream
/// from the spout into the cup. Leaving the cup or letting go turns the stream in the air into one falling copy that
/// collapses into the cup.
/// </summary>
sealed class PourTeaPotController : Controller<PourTeaPage>
{
    public Node visual = null!, startPos = null!, refPos = null!;
    public Line lr = null!;
    /// <summary>
    /// Cups still to be filled: all are collected at creation and each is removed when it fills, so
    /// an empty list means the level is done.
    /// </summary>
    public readonly List<PourTeaCupController> cups = [];
    public float zOnDrag = -0.01f;
    /// <summary>Tilt of the pot while it pours, in degrees.</summary>
    public float tiltAngle = 45;
    public int segments = 14;
    /// <summary>Growth and shrink rates of the stream, a second.</summary>
    public float extendSpeed = 6, retractSpeed = 10;
    /// <summary>The stream's width along its length.</summary>
    public Curve curve = new(new CurveKey(0, 0.2f), new CurveKey(0.5f, 0.3f), new CurveKey(1, 0.35f));
    public Vector3 originPos;
    public bool isDown;
    /// <summary>
    /// The pointer holding the pot; -1000 means none, so a second finger cannot take the pot while
    /// one has it.
    /// </summary>
    public int pointID = -1000;
    public Vector2 delta;
    /// <summary>
    /// Growth of the stream from 0 to 1. It scales both the stream's reach and the pouring rate, so
    /// a half-grown stream fills at half speed.
    /// </summary>
    public float pourT;
    public Vector3 lastEndTarget;
    public bool hasEndTarget;
    public Vector3[] pts = [];
    /// <summary>Seconds over a cup before the pot tips.</summary>
    public float pourEnterHold = 0.15f;
    public float tiltTweenDuration = 0.12f;
    public float pourEnterTimer;
    /// <summary>
    /// The first is set as the tilt starts, the second only when the tilt ends. With a hold of 0.15
    /// s and a turn of 0.12 s, tea starts about 0.27 s after reaching a cup.
    /// </summary>
    public bool isTilted, canPour;
    public Tween? tiltTween;
    public float endXOffset;
    public float ctrlXOffset = -0.15f, ctrlYffset = 0.15f;
    /// <summary>
    /// Allows one falling copy per visit: pouring clears it each frame, and leaving sets it.
    /// </summary>
    public bool hasSpawnedStream;
    /// <summary>How fast a leftover stream collapses, how long it lives at most, and how near it must come to its end.</summary>
    public float convergeSpeed = 8, leftoverLife = 0.6f, collapseThreshold = 0.01f;
    /// <summary>Share of a cup filled a second by a full stream.</summary>
    public float basePourRate = 0.35f;
    public PourTeaCupController? currentCup;
    public bool isok;

    protected override void OnCreate()
    {
        visual = Node["visual"];
        startPos = visual["startPos"];
        refPos = Node["refPos"];
        lr = Node.GetOrNull<Line>() ?? Node.InChildren<Line>();
        cups.AddRange(page.Node.InChildrenAll<PourTeaCupController>(includeInactive: true));
        originPos = Node.Position;
        lr.WorldSpace = true;
        lr.WidthCurve = curve;
        lr.Node.Active = false;
        pts = new Vector3[Math.Max(segments, 2)];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || pointID != -1000 || IsPausedOrWon)
            return;
        isDown = true;
        pointID = e.Id;
        // Keeping the offset from pointer to pot stops the pot from jumping to the finger on the
        // first drag.
        delta = (Vector2)Node.Position - e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isok)
            return;
        Node.Position = (e.World + delta).WithZ(zOnDrag);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isok)
            return;
        Release();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && pointID != -1000)
            Release();
    }

    void Release()
    {
        isDown = false;
        pointID = -1000;
        Node.KillTweens();
        KillTilt();
        // The copy is made from the live stream, so this must come before the line is hidden and
        // its growth zeroed below.
        if (lr.Node.Active && pourT > 0)
        {
            SpawnFallingStream();
            hasSpawnedStream = true;
        }
        currentCup?.UpdatePourEffect(false, 0);
        Node.MoveTo(originPos, 0.15f);
        isTilted = canPour = false;
        visual.LocalAngle = 0;
        pourEnterTimer = 0;
        canPour = false;
        lr.Node.Active = false;
        pourT = 0;
    }

    protected override void OnFrame()
    {
        if (startPos is null || lr is null)
            return;
        var s = startPos.Position;
        var refScreen = Camera.Main.WorldToScreen(refPos.Position);
        var hit = cups.FirstOrDefault(cup => cup.ContainsScreenPoint(refScreen));
        // The old cup's splash has to be hidden before the field is overwritten, as no later frame
        // would reach that cup.
        if (currentCup is not null && hit != currentCup)
            currentCup.UpdatePourEffect(false, 0);
        if (hit is null)
        {
            currentCup = null;
            OutOfCup();
        }
        else
        {
            currentCup = hit;
            InCup(hit, s);
        }
    }

    void OutOfCup()
    {
        pourEnterTimer = 0;
        // Checked here so that the turn back is started once, not restarted on every frame away
        // from a cup.
        if (isTilted)
            TiltOff();
        canPour = false;
        if (lr.Node.Active && !hasSpawnedStream)
        {
            SpawnFallingStream();
            hasSpawnedStream = true;
        }
        lr.Node.Active = false;
        pourT = Maths.MoveTowards(pourT, 0, retractSpeed * Time.Delta);
    }

    void InCup(PourTeaCupController cup, Vector3 s)
    {
        hasSpawnedStream = false;
        pourEnterTimer += Time.Delta;
        if (!isTilted && pourEnterTimer >= pourEnterHold)
            TiltOn();
        if (!canPour)
        {
            lr.Node.Active = false;
            pourT = 0;
            cup.UpdatePourEffect(false, 0);
            return;
        }
        var e = cup.GetEndOnSameZ(s);
        lastEndTarget = e;
        hasEndTarget = true;
        pourT = Maths.MoveTowards(pourT, 1, extendSpeed * Time.Delta);
        float a = Maths.Clamp01(pourT);
        // The end hangs straight below the spout while the offset is 0. At a growth of 0.5 it is
        // halfway down to the cup's aim point.
        DrawStream(s, new Vector3(s.x + ctrlXOffset, s.y + ctrlYffset, s.z), new Vector3(s.x + a * endXOffset, s.y + a * (e.y - s.y), s.z));
        cup.UpdatePourEffect(true, s.x + a * endXOffset);
        // True only on the call that fills the cup. At 0.35 a second, an empty cup takes a little
        // under 3 s of full stream.
        if (cup.AddFill(basePourRate * pourT * Time.Delta))
        {
            cup.UpdatePourEffect(false, 0);
            cups.Remove(cup);
            currentCup = null;
            TiltOff();
            if (cups.Count == 0 && !isok)
            {
                isok = true;
                // Linked to the pot, but not its own tweens, which the release kills.
                Tween.After(0.3f, Release).Link(Node);
                Tween.After(1, page.HandleOK).Link(Node);
            }
        }
    }

    /// <summary>A quadratic curve through <paramref name="control"/>; its last point is exactly <paramref name="end"/>.</summary>
    void DrawStream(Vector3 start, Vector3 control, Vector3 end)
    {
        for (int i = 0; i < segments; i++)
        {
            // A single segment would divide by zero; with 14, t steps by 1/13 from 0 to 1.
            float t = segments == 1 ? 1 : i / (float)(segments - 1);
            float u = 1 - t;
            pts[i] = u * u * start + 2 * t * u * control + t * t * end;
        }
        pts[segments - 1] = end;
        lr.Node.Active = true;
        lr.SetPoints(pts.AsSpan(0, segments));
    }

    void TiltOn()
    {
        if (isTilted)
            return;
        isTilted = true;
        canPour = false;
        KillTilt();
        tiltTween = visual.LocalTurnTo(tiltAngle, tiltTweenDuration).Ease(Ease.OutSine).OnComplete(() => canPour = true);
    }

    void TiltOff()
    {
        // Wrapping makes an angle such as 359.995 count as upright.
        if (!isTilted && MathF.Abs(Maths.Wrap180(visual.LocalAngle)) < 0.01f)
            return;
        isTilted = canPour = false;
        KillTilt();
        tiltTween = visual.LocalTurnTo(0, tiltTweenDuration).Ease(Ease.OutSine);
    }

    void KillTilt()
    {
        if (tiltTween is { IsActive: true })
            tiltTween.Kill();
        tiltTween = null;
    }

    /// <summary>The stream left in the air falls straight down onto where it last landed, and collapses there.</summary>
    void SpawnFallingStream()
    {
        var copy = lr.Node.Clone(Node);
        var line = copy.Get<Line>();
        var points = lr.Points.Count >= 2 ? lr.Points.ToList() : [lr.Points.FirstOrDefault(), lr.Points.FirstOrDefault()];
        var end = points[^1];
        if (hasEndTarget)
            end.y = lastEndTarget.y;
        // Giving all points the end's x straightens the curve into a vertical line.
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i] with { x = end.x };
        points[^1] = end;
        // Moved out of the pot so that the falling tea stays put while the pot travels.
        copy.SetParent(Node.Parent!, keepWorldPose: true);
        copy.Active = true;
        line.WorldSpace = true;
        line.SetPoints(points);
        page.StartRoutine(FallTowardsCupY(copy, end));
    }

    IEnumerator FallTowardsCupY(Node copy, Vector3 end)
    {
        var line = copy.Get<Line>();
        var points = line.Points.ToArray();
        float t = 0, limit = collapseThreshold * collapseThreshold;
        while (t < leftoverLife)
        {
            t += Time.Delta;
            // Exponential easing keeps the collapse alike at any frame rate: at 60 frames a second
            // k is about 0.125, and after 0.6 s under 1% of the distance is left.
            float k = Maths.Clamp01(1 - MathF.Exp(-convergeSpeed * Time.Delta));
            float farthest = 0;
            for (int i = 0; i < points.Length; i++)
            {
                var p = Vector3.Lerp(points[i], end, k);
                p.x = end.x;
                points[i] = p;
                farthest = MathF.Max(farthest, (p - end).SqrLength);
            }
            line.SetPoints(points);
            if (farthest <= limit)
                break;
            yield return null;
        }
        copy.Destroy();
    }
}
