namespace Plinkaroo.Levels.Parachute;

/// <summary>
/// The rip-cord handle. It follows the finger a third of the way, never leaving the diver's reach, with its cord drawn as a soft
/// curve; stretched past <see cref="OpenLength"/> the chute opens. Let go sooner and it swings back and dangles.
/// </summary>
sealed class ParachuteHandleController : Controller<ParachutePage>
{
    const int NoFinger = -1000, Opened = -9999;

    /// <summary>Cord length, in the page's units, from the diver's hip to the handle, that opens the chute.</summary>
    const float OpenLength = 350;

    /// <summary>Share of the finger's way that the handle follows.</summary>
    const float Follow = 0.33f;

    /// <summary>Most that the cord bends out at either end, in the page's units.</summary>
    const float MaxBend = 400;

    /// <summary>Cord let out, in the page's units, between two pull clicks, and the least time between them.</summary>
    const float ClickEvery = 25, ClickGap = 0.05f;

    ACELineRenderer _aceLine = null!;
    Node _rtStartPoint = null!, _rtEndPoint = null!;
    Collider _clampColl = null!;
    Vector2 _originPosOffset;
    Quaternion _endPointOriginLocalRotation, _handleOriginLocalRotation;
    Vector2 _handleOriginLocalPos;
    public int _pointerId = NoFinger;
    Vector2 _lastPointerDownLocalPos, _lastPointerWorldLocalPos;
    public float _dragAmount;
    float _lastPlayDragSFXTime = -1;

    public bool IsOpen => _pointerId == Opened;

    protected override void OnStart()
    {
        InitRope();
        Restore();
    }

    void InitRope()
    {
        var model = Node.Parent!["peopleModel1"];
        _aceLine = model.InParents<ACELineRenderer>()!;
        if (_aceLine.points.Length != 2)
            _aceLine.points = [new() { mode = ACELineRenderer.TangentMode.Free }, new() { mode = ACELineRenderer.TangentMode.Free }];
        _rtStartPoint = Node["point"];
        _rtEndPoint = Node.Parent!["peopleModel1/point"];
        _clampColl = _rtEndPoint.Parent!.Get<Collider>();
        var holder = _clampColl.Node;
        _originPosOffset = (holder.ToLocal(Node.Position) - holder.ToLocal(_rtEndPoint.Position)).XY;
        _endPointOriginLocalRotation = _rtEndPoint.LocalRotation;
        _handleOriginLocalRotation = Node.LocalRotation;
        _handleOriginLocalPos = Node.LocalPosition.XY;
    }

    /// <summary>Back to its place under the hip, then it dangles in the wind.</summary>
    void Restore()
    {
        _rtEndPoint.KillTweens();
        _rtEndPoint.LocalTurnTo(_endPointOriginLocalRotation.EulerAngles, 0.1f);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalMoveTo((Vector3)_handleOriginLocalPos, 0.2f);
        Node.LocalTurnTo(_handleOriginLocalRotation.EulerAngles, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Node.ShakeRotation(0.3f, 30, vibrato: 6, randomness: 90, fadeOut: true).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
            Node.ShakePosition(0.3f, new Vector3(10, 50), vibrato: 6, randomness: 90, snapping: false, fadeOut: true).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        });
    }

    protected override void OnLateFrame() => UpdateLineRender();

    void UpdateLineRender()
    {
        var end = _rtEndPoint.Position;
        var start = _rtStartPoint.Position;
        float d = Vector2.Distance(start.XY, end.XY);
        float t = MathF.Min(d * 0.5f * 0.65f, page.GetWorldLength(MaxBend));
        _aceLine.points[0].position = end;
        _aceLine.points[0].tangentOutOffset = _rtEndPoint.Up * t;
        _aceLine.points[1].position = start;
        _aceLine.points[1].tangentInOffset = _rtStartPoint.Up * t;
        _aceLine.UpdateLineRenderer();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        _lastPointerDownLocalPos = Node.ToLocal(e.World).XY;
        _lastPointerWorldLocalPos = (Node.Position - e.World).XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.Parent!.Parent!.Find("pullHint")?.Hide();
        Node.Find("grabRing")?.Hide();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        var holder = _clampColl.Node;
        var rest = holder.ToWorld(holder.ToLocal(_rtEndPoint.Position) + (Vector3)_originPosOffset).XY;
        var goal = e.World.XY + _lastPointerWorldLocalPos;
        float before = Vector2.Distance(Node.Position.XY, _rtEndPoint.Position.XY);
        Node.Position = (Vector3)_clampColl.ClosestPoint(rest + (goal - rest) * Follow);
        var r = Node.Position.XY - _rtEndPoint.Position.XY;
        Node.LocalAngle = Vector2.SignedAngle(Vector2.Up, r);
        _rtEndPoint.Up = (Vector3)r;
        float growth = MathF.Max(0, page.GetLocalLength(r.Length) - page.GetLocalLength(before));
        TryPlayMudAudioClip(growth);
        if (r.Length > page.GetWorldLength(OpenLength))
        {
            _PlaySFX("sankai01");
            OpenAnim();
            _pointerId = Opened;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        _pointerId = NoFinger;
        Restore();
    }

    /// <summary>A finger lost with the window's focus lets go, or the handle would wait for a lift that never comes.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused || _pointerId < 0)
            return;
        _pointerId = NoFinger;
        Restore();
    }

    /// <summary>A buzz for every bit of cord let out, and a ratchet click every so often.</summary>
    void TryPlayMudAudioClip(float amountDelta)
    {
        if (amountDelta > 0.1f)
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _dragAmount += amountDelta;
        if (_dragAmount <= ClickEvery || Time.Now - _lastPlayDragSFXTime < ClickGap)
            return;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        _PlaySFX(string.Format("lalianda{0}", Rand.Int(1, 4)));
    }

    void OpenAnim()
    {
        _rtEndPoint.KillTweens();
        _rtEndPoint.LocalTurnTo(_endPointOriginLocalRotation.EulerAngles, 0.1f).OnComplete(() =>
            _rtEndPoint.ShakeRotation(0.3f, 30, vibrato: 3, randomness: 90, fadeOut: true).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalMoveTo((157, 900, 0), 0.1f);
        Node.LocalTurnTo(_handleOriginLocalRotation.EulerAngles, 0.1f).OnComplete(() =>
        {
            Node.ShakeRotation(0.3f, 90, vibrato: 3, randomness: 90, fadeOut: true).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
            Node.ShakePosition(0.3f, new Vector3(50, 100), vibrato: 3, randomness: 90, snapping: false, fadeOut: true).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        });
        ParachuteOpenAnim();
        Node.After(0.25f, () => _PlaySFX("shengliyouhu"));
        // A delayed call of the page itself: the jolt that follows kills the tweens on the page's object.
        page.CallAfter(1.35f, page.Win);
    }

    void ParachuteOpenAnim()
    {
        var people = Node.Parent!;
        var chute = people["parachute"];
        chute.ScaleYTo(1, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            chute[0].Hide();
            var open = chute[1].Show();
            open.ScaleXTo(1.1f, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                open.ScaleTo(1.05f, 1.1f, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
                people[0].Hide();
                Node.Hide();
                people[1].Show();
            });
            page.CloudSlow();
            people.ScaleTo(0.5f, 0.5f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                people.ScaleTo(0.8f, 1.3f).Ease(Ease.InOutSine);
                people.LocalTurnTo(5, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
                    people.LocalTurnTo(-5, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
                people.AnchorTo(Vector2.Zero, 3).Ease(Ease.InOutSine);
            });
            people.AnchorTo((0, 1000), 0.5f).Ease(Ease.OutQuad);
        });
    }
}
