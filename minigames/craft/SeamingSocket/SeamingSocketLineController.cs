/*
 * Moves the needle with one finger and keeps the thread attached to it. Every drag step asks the
 * page whether the lit point is reached; if so, Stitch fixes the held line there and goes on with
 * that point's own line. The pointer id doubles as state: free, held by a finger, or locked from a
 * hole's last stitch until Snap ends. Apart from this, the late frame redraws the start line's
 * bends from _ratio, which drags and tweens change.
 */
namespace Plinkaroo.Levels.SeamingSocket;

/// <summary>The needle, with the thread's free end on it. Dragging it before a hole's first stitch pulls the thread straight;
/// near the lit point it stitches. After a hole's last stitch it is locked while the thread thins, snaps and springs back.</summary>
sealed class SeamingSocketLineController : Controller<SeamingSocketPage>
{
    /// <summary>
    /// Neither value may equal a real pointer id. A press is taken only in the NoFinger state, so
    /// Locked refuses new fingers and also cuts off the one still down.
    /// </summary>
    const int NoFinger = -1000;
    const int Locked = -9999;

    /// <summary>Finger travel, in screen pixels, that pulls the thread straight.</summary>
    const float StraightenTravel = 300;

    public SeamingSocketPage _page = null!;
    public int _pointerId = NoFinger;
    public Vector2 _posDelta;
    public float _dragAmount;
    /// <summary>
    /// The line whose point 0 follows the needle: the start line at first, then that of the last
    /// stitched point, and null while a finished hole closes.
    /// </summary>
    public Line? _curHandleLine;
    public SeamingSocketHoleController? _holeController;
    public Line _startLine = null!;
    public readonly List<Vector2> _lineOriginPos = [];
    public readonly List<Vector2> _lineOriginOffsetPos = [];
    public readonly List<float> _lineEndPoint = [];
    /// <summary>
    /// 0 is the thread as slack as it was drawn, 1 is straight.
    /// </summary>
    public float _ratio;

    Canvas Receiver => Node.Get<Canvas>();

    protected override void OnStart()
    {
        _page = page;
        InitOriginLine();
    }

    void InitOriginLine()
    {
        _startLine = _page.Node["startLine"].Get<Line>();
        _curHandleLine = _startLine;
        _lineOriginPos.Clear();
        _lineOriginOffsetPos.Clear();
        _lineEndPoint.Clear();
        foreach (var p in _startLine.Points)
            _lineOriginPos.Add(p.XY);
        var f = _lineOriginPos[0];
        var e = _lineOriginPos[^1];
        var d = (f - e).Normalized;
        // Splits each point into its foot on the line between the ends and its offset from it.
        // With ends (0, 0) and (100, 0), point (40, 20) gives offset (0, 20) and share 0.4. The 30
        // only sets a second point for the direction, as the lines are unbounded.
        foreach (var p in _lineOriginPos)
        {
            SeamingSocketHoleController.TryGetIntersectPoint(p, p + new Vector2(d.y, -d.x) * 30, f, e, out var q);
            _lineOriginOffsetPos.Add(p - q.XY);
            _lineEndPoint.Add(Maths.Clamp01(Vector2.Distance(f, q.XY) / Vector2.Distance(f, e)));
        }
    }

    protected override void OnLateFrame() => Straight(_ratio);

    /// <summary>Keeps the thread's bends about the line between its ends, flattened by <paramref name="radio"/>.</summary>
    void Straight(float radio)
    {
        int count = _startLine.Count;
        var a = _startLine[0];
        var b = _startLine[count - 1];
        float r = Maths.Clamp01(radio);
        // The two ends are left to whoever moves them. With ends (0, 0) and (200, 0), share 0.4,
        // offset (0, 20) and radio 0.5, the bend lands at (80, 10).
        for (int i = 1; i < count - 1; i++)
            _startLine[i] = (a + (b - a) * Maths.Clamp01(_lineEndPoint[i]) + (_lineOriginOffsetPos[i] * (1 - r)).WithZ(0)).WithZ(0);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || IsPausedOrWon)
            return;
        _pointerId = e.Id;
        _posDelta = Node.Position.XY - e.World.XY;
        // The hole is kept across lifts until its last stitch, so a new press carries on with the
        // same one.
        if (_holeController is null && _page.TryGetHole(out var hole))
            _holeController = hole;
        if (_curHandleLine == _startLine)
            _PlaySFX("zizizi");
        _dragAmount = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        Node.Position = (e.World.XY + _posDelta).WithZ(0);
        // Clamped before UpdateLine, so that the thread is tied to where the needle really ends
        // up.
        Node.Anchored = Node.ClampRectToCanvas(_page.Node, 0, 0, 30, -100);
        UpdateLine();
        // Counts the path, not the distance from the start, so moving to and fro pulls too; 150
        // pixels give 0.5. It comes after UpdateLine, so a drag that has just stitched no longer
        // overwrites _ratio.
        _dragAmount += e.Delta.Length;
        if (_curHandleLine == _startLine)
            _ratio = Maths.Clamp01(_dragAmount / StraightenTravel);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _dragAmount = 0;
        _pointerId = NoFinger;
        // Slack returns only before the first stitch; after it the start line is held at the hole
        // and stays taut.
        if (_curHandleLine == _startLine)
            UnStraightAnim(0.1f);
        _StopSFX("zizizi");
    }

    // A finger held when the window loses focus is let go, or the needle would wait for a lift that never comes.
    protected override void OnFocus(bool focused)
    {
        // The locked state must survive a loss of focus, since Snap is what frees the needle.
        if (!focused && _pointerId != NoFinger && _pointerId != Locked)
        {
            _dragAmount = 0;
            _pointerId = NoFinger;
            if (_curHandleLine == _startLine)
                UnStraightAnim(0.1f);
            _StopSFX("zizizi");
        }
    }

    public Tween StraightAnim(float duration)
    {
        _PlaySFX("zizizi");
        return Tween.Value(_ratio, 1, duration, v => _ratio = v).Linear().Link(Node);
    }

    public Tween UnStraightAnim(float duration)
    {
        _StopSFX("zizizi");
        return Tween.Value(_ratio, 0, duration, v => _ratio = v).Linear().Link(Node);
    }

    Vector3 NeedleIn(Line line) => line.Node.ToLocal(Node.Position).WithZ(0);

    void UpdateLine()
    {
        if (_curHandleLine is null)
            return;
        // TryCheck takes the point off the hole's queue when it succeeds, so call it once per move
        // and always stitch what it returns.
        if (_holeController is not { } hole || !_page.TryCheck(Node, hole, out var lineR) || lineR is null)
        {
            _curHandleLine[0] = NeedleIn(_curHandleLine);
            return;
        }
        Stitch(hole, lineR);
    }

    void Stitch(SeamingSocketHoleController hole, Line lineR)
    {
        // The point can be reached before the finger has travelled the full 300 pixels, so a tween
        // pulls out the remaining slack.
        if (_ratio < 1)
            StraightAnim(0.1f);
        var held = _curHandleLine!;
        // The held line is an earlier stitch's here, and takes on the thread's look now that it is
        // finished; the start line has it already.
        if (held != _startLine)
        {
            hole.HideTip(held.Node);
            held.Material = _startLine.Material;
            held.Color = _startLine.Color;
            held.Node.LocalPosition = held.Node.LocalPosition.WithZ(0);
        }
        _StopSFX("zizizi");
        _PlaySFX("yifu2").SetPitch(Rand.Float(0.56f, 1)).SetVolume(Rand.Float(0.5f, 1));
        Vibrate(15);
        hole.HideTip(lineR.Node);
        lineR.Enabled = true;
        // The old line must be fixed to this point before the new one takes its place. The new
        // line runs from its own origin, point 1, to the needle, point 0, so the stretches join
        // up.
        held[0] = held.Node.ToLocal(lineR.Node.Position).WithZ(0);
        _curHandleLine = lineR;
        lineR.Count = 2;
        lineR[1] = Vector3.Zero;
        lineR[0] = NeedleIn(lineR);
        Jump(hole);
        _page.SocketLightShake();
        if (hole.PeekPoint is not null)
            return;

        // The queue is empty, so this was the last stitch. The hole goes on as an argument because
        // the field is cleared for the next press, and taking it off the page's queue makes the
        // next hole current or, after the third, lets the page's ending begin.
        _curHandleLine = null;
        Receiver.ReceivesHits = false;
        _pointerId = Locked;
        hole.CompleteAnim(0.4f, 0.1f);
        _holeController = null;
        Tween.After(0.1f, () => Snap(hole)).Link(Node);
        _page.TryRemoveHole();
    }

    /// <summary>The hole jumps at each stitch; the thread's end stays on the hole's first point meanwhile.</summary>
    void Jump(SeamingSocketHoleController hole)
    {
        var node = hole.Node;
        // Stops the previous jump, so that quick stitches don't have two tweens scaling the hole
        // at once.
        node.KillTweens();
        void Pin() => _startLine[0] = _startLine.Node.ToLocal(hole.OriginTinyHole.Position).WithZ(0);
        node.ScaleTo(1.035f, 1.01f, 0.1f).Ease(Ease.InOutSine).OnUpdate(Pin)
            .Then(node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnUpdate(Pin));
    }

    /// <summary>The finished hole's thread thins, snaps with a shake and springs back along itself; then the needle is handed
    /// back at its end.</summary>
    void Snap(SeamingSocketHoleController hole)
    {
        // With the 0.1 s before it and the 0.1 s spring back, the needle is free about 0.6 s after
        // the last stitch. The page shuts off its touches 1 s after the queue empties, so a Snap
        // longer than that would turn them on again during the ending.
        const float Seconds = 0.4f;
        Tween.After(0.1f, () => _PlaySFX("yifu1")).Link(Node);
        _page.BrounceAnim(Seconds, 0.3f);
        float k = hole.Node.Name.Contains("hole1") ? 150 : 400;
        var end = _startLine[0];
        var far = _startLine[_startLine.Count - 1];
        // A point k units from the end towards the far end: from (0, 0) with the far end at (0,
        // -800) and k 400 it is (0, -400).
        var target = end.XY + (far.XY - end.XY).Normalized * k;
        Tween.KillAll(SeamingSocketPage.LineTweens(_startLine));
        // The tween's value is ignored; it only serves to hold the thread's end on the moving hole
        // in each update.
        var pin = Tween.Value(0, 1, Seconds, _ => _startLine[0] = _startLine.Node.ToLocal(hole.OriginTinyHole.Position).WithZ(0)).Link(Node);
        _page.SetLineWidth(_startLine, 5, Seconds).Ease(Ease.InSine).OnComplete(() =>
        {
            // The pin must go first, or it and the spring back would both write point 0.
            pin.Kill();
            _PlaySFX("duandiao");
            Vibrate(20);
            _page.ScreenShake();
            UnStraightAnim(0.1f).Ease(Ease.InSine);
            _page.SetLineWidth(_startLine, 25, 0.05f).Ease(Ease.OutBack);
            _page.LineToTarget(_startLine, 0, target, 0.1f).Ease(Ease.OutBack).OnComplete(() =>
            {
                Receiver.ReceivesHits = true;
                _curHandleLine = _startLine;
                // The needle is put on the thread's end before the id is freed, so the next press
                // grips it where the thread is.
                Node.Position = _startLine.Node.ToWorld(_startLine[0]);
                _pointerId = NoFinger;
                if (_page.TryGetHole(out var next))
                    next.TryShowTip();
            });
        });
    }
}
