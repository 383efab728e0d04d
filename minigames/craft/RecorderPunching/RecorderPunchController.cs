namespace Plinkaroo.Levels.RecorderPunching;

/// <summary>
/// The power drill. Carried onto a marked hole it seats there; then only leftward finger motion pushes it in, at a tenth of the
/// motion, and 190 units in the hole is bored. It comes back to its rest after each hole and leaves after the sixth.
/// </summary>
sealed class RecorderPunchController : Controller<RecorderPunchingPage>
{
    /// <summary>Canvas units of push that would bore a hole through; it is done at <see cref="Finished"/> of that.</summary>
    const float BoreDepth = 200;

    const float Finished = 0.95f;

    /// <summary>Share of the finger's leftward motion that moves a seated drill.</summary>
    const float PushGain = 0.1f;

    /// <summary>The drill's tilt as it rests on the bench.</summary>
    static readonly Vector3 RestTilt = (0, 0, -20);

    public Node canvasRt = null!, rt = null!;
    public bool isInArea, canDrag;
    public Vector2 lastMousePos;
    public float startX, lastRatio;
    public bool isok;
    public Vector2 originPos;
    public Node? currentHole;
    public bool isDown, isInAnim;
    public IAMB amb_dianzuanxuanhuan = null!;

    /// <summary>The move that seats the drill in its hole, while it runs.</summary>
    Tween? seating;

    /// <summary>The bit's twist, from the chuck to the tip's base, in the drill's units, as drawn.</summary>
    const float ChuckEdge = -185, BitEnd = -360, TwistLength = 130;

    Node beam = null!, bitTip = null!;
    Rect twistUv;

    protected override void OnCreate()
    {
        beam = Node["body/drill/beam"];
        bitTip = Node["body/drill/bitTip"];
        canvasRt = MainCanvas;
        rt = Node;
        originPos = Node.Position.XY;
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(DrillAnim));
        StartRoutine(nameof(bodyAnim));
        amb_dianzuanxuanhuan = _PlayAMB("dianzuanxuanhuan").SetVolume(0);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.isok || isInAnim)
            return;
        _PlaySFX("jinshuka");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isDown = true;
        lastMousePos = e.Position;
        // A press while the drill settles into its hole finishes the settling, so that it can bore.
        seating?.Kill(complete: true);
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || (isInAnim && !page.isok))
            return;
        var delta = e.World.XY - Camera.Main.ScreenToWorld(lastMousePos).XY;
        if (!isInArea)
        {
            Node.ScaleTo(1, 0.1f);
            Node.Position += (delta.x, delta.y, 0);
            Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, 0, 0);
        }
        else if (canDrag)
        {
            Node.Position += (MathF.Min(delta.x, 0) * PushGain, 0, 0);
        }
        lastMousePos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || (isInAnim && !page.isok))
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isDown = false;
        if (!isInArea)
        {
            Node.KillTweens();
            Node.LocalTurnTo(RestTilt, 0.1f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.StartsWith("hole", StringComparison.Ordinal) || currentHole is not null || isInAnim)
            return;
        isInArea = true;
        Node.KillTweens();
        currentHole = other.Node;
        Node.LocalTurnTo(0, 0.1f);
        var seat = currentHole["pos"].Position;
        seating = Node.MoveTo((seat.x, seat.y, 0), 0.1f).OnComplete(() =>
        {
            seating = null;
            canDrag = true;
            startX = Node.LocalPosition.x;
        });
    }

    protected override void OnFrame()
    {
        if (!canDrag)
        {
            SinkBit(0);
            if (amb_dianzuanxuanhuan.GetVolume() > 0)
                amb_dianzuanxuanhuan.FadeVolumeTo(0, 0.1f);
            return;
        }
        float ratio = Maths.Clamp01((startX - Node.LocalPosition.x) / BoreDepth);
        SinkBit(ratio * BoreDepth);
        page.canShake = isDown && ratio > lastRatio;
        if (MathF.Floor(ratio * BoreDepth) > MathF.Floor(lastRatio * BoreDepth))
            page.BornPar();
        if (isDown)
        {
            amb_dianzuanxuanhuan.SetVolume(1);
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
        else
        {
            amb_dianzuanxuanhuan.SetVolume(0);
        }
        lastRatio = ratio;
        if (ratio >= Finished && !isok)
            FinishHole();
    }

    void FinishHole()
    {
        var hole = currentHole!;
        hole.Get<Collider>().Enabled = false;
        isok = true;
        isInAnim = true;
        isDown = false;
        isInArea = false;
        hole["fill"].Show();
        hole["line"].FadeTo(0, 0.1f);
        Node.LocalMoveXTo(startX + 100, 0.35f).OnComplete(() =>
        {
            page.count += 1;
            page.CheckWin();
            bool last = page.count > RecorderPunchingPage.HoleCount - 1;
            Node.LocalTurnTo(RestTilt, 0.35f);
            Node.MoveTo((originPos.x, originPos.y, 0), last ? 0.1f : 0.35f).OnComplete(() =>
            {
                if (last)
                {
                    Node.LeavesTheScreen();
                    Node.LocalMoveTo((5000, 0, 0), 0.3f).Relative().OnComplete(Rested);
                }
                else
                {
                    Rested();
                }
            });
        });
    }

    void Rested()
    {
        isInAnim = false;
        canDrag = false;
        isok = false;
        currentHole = null;
    }

    /// <summary>
    /// Shows the bit gone <paramref name="depth"/> into the wood: its tip stays in the hole while the drill comes nearer, so only
    /// the twist between the hole and the chuck shows.
    /// </summary>
    void SinkBit(float depth)
    {
        var twist = beam.Get<RawImage>();
        if (twistUv.height == 0)
            twistUv = twist.UvRect;
        bool outside = depth <= 1;
        bitTip.Show(outside);
        // Out of the wood, the twist runs to the tip's base; in it, from the hole to the chuck.
        float left = outside ? ChuckEdge - TwistLength : BitEnd + depth;
        float length = ChuckEdge - left;
        beam.Show(length > 4);
        if (length <= 4)
            return;
        beam.SizeDelta = (beam.SizeDelta.x, length);
        beam.LocalPosition = new Vector3((left + ChuckEdge) / 2, beam.LocalPosition.y, beam.LocalPosition.z);
        twist.UvRect = new Rect(twist.UvRect.x, twist.UvRect.y, twistUv.width, twistUv.height * length / TwistLength);
    }

    /// <summary>While the drill is held its bit streams and its chuck turns.</summary>
    IEnumerator DrillAnim()
    {
        var body = Node["body"];
        var beam = body["drill/beam"].Get<RawImage>();
        var loop = body["drill/head/loop"].Get<UIChildLoopTool>();
        while (true)
        {
            if (isDown)
            {
                var uv = beam.UvRect;
                beam.UvRect = new Rect(uv.x, uv.y - 15 * Time.Delta, uv.width, uv.height);
                loop.LoopValue += 250 * Time.Delta;
            }
            yield return null;
        }
    }

    /// <summary>While the drill is held its body buzzes.</summary>
    IEnumerator bodyAnim()
    {
        var body = Node["body"];
        while (true)
        {
            if (isDown)
            {
                body.ScaleTo(1.02f, 0.05f);
                body.ShakeRotation(0.1f, new Vector3(0, 0, 3), 20, 90, fadeOut: true);
                yield return 0.05f;
                body.ScaleTo(1, 0.05f);
                yield return 0.05f;
            }
            yield return null;
        }
    }
}
