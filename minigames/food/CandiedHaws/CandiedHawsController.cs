namespace Plinkaroo.Levels.CandiedHaws;

/// <summary>One syrup strand's anchor on a hawthorn, and the stretch at which it snaps.</summary>
readonly record struct CandiedHawsInfo(Vector2 hawthornLocalPos, Vector2 bowlLocalPos, float disconnectDis);

/// <summary>
/// A sugared hawthorn. Lifted from the bowl it pulls syrup strands after it; dropped on the skewer's tip it is threaded,
/// and then slides along the skewer. Let go anywhere else it hops back to where it lay.
/// </summary>
sealed class CandiedHawsController : GrabController<CandiedHawsPage>
{
    /// <summary>A threaded hawthorn moves this share of the finger's travel along the skewer.</summary>
    const float SlideShare = 0.22f;

    /// <summary>Canvas units a second at which a dropped hawthorn flies home.</summary>
    const float FlySpeed = 2500;

    const float StrandMinSnap = 650;
    const float StrandMaxSnap = 950;

    public Node _rtCandied = null!;
    public Canvas _canvas = null!;
    public Vector3 _worldDeltaPos;
    public bool _isOnSitck;
    public Vector2 _fallOriginLocalPos;
    public bool _isDraged;
    public readonly List<VodoStickyLineTool> _vodoSticyList = new(6);
    public readonly List<CandiedHawsInfo> _candiedHawsList = new(6);

    public bool OnStick => _isOnSitck;
    public Vector2 FallOriginLocalPos => _fallOriginLocalPos;
    public bool OnGround { get; set; } = true;

    /// <summary>Where the hawthorn is along the skewer: 0 at the tip, 1 at the far end.</summary>
    public float Ratio
    {
        get
        {
            var (start, end) = (page.StartPoint.LocalPosition.XY, page.EndPoint.LocalPosition.XY);
            var v = end - start;
            return Maths.Clamp(Vector2.Dot(Node.LocalPosition.XY - start, v.Normalized) / v.Length, 0, 1);
        }
    }

    protected override void OnCreate()
    {
        _rtCandied = Node;
        _canvas = Node.Get<Canvas>();
        _fallOriginLocalPos = Node.LocalPosition;
    }

    protected override void OnGrab(PointerEvent e)
    {
        _worldDeltaPos = Node.Position - e.World.WithZ(0);
        if (_isOnSitck)
            return;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        Node.LocalTurnTo(0, 0.1f);
        if (OnGround)
        {
            StartDrag();
            OnGround = false;
            _isDraged = false;
        }
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsGamePause)
            return;
        Vector2 delta = e.Delta / MainCanvas.Scale.x;
        var finger = e.World.WithZ(0) + _worldDeltaPos;
        if (_isOnSitck)
            Slide(delta);
        else if (page.OnInsertRange(Node, finger) && page.CanInsert)
            Thread();
        else
        {
            Node.Position = (finger.x, finger.y, 0);
            if (!_isDraged)
            {
                _isDraged = true;
                _PlayRandomSFX("boguopi01", "boguopi02", "boguopi03");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            }
        }
    }

    void Slide(Vector2 delta)
    {
        var start = page.StartPoint.LocalPosition.XY;
        var v = page.EndPoint.LocalPosition.XY - start;
        var u = v.Normalized;
        float t = Maths.Clamp(Vector2.Dot(delta * SlideShare + Node.LocalPosition.XY - start, u) / v.Length, 0, 1);
        Node.LocalPosition = (start + v * t).WithZ(0);
        bool isDown = Vector2.Dot(delta, v) > 0;
        if (isDown)
            page.PushHawthornDown(Node);
        else
            page.PushHawthornUp(Node);
        page.HandShake(isDown);
        page.TryPlayJiAudioClip(MathF.Abs(Vector2.Dot(delta, u)) * CandiedHawsPage.CreakShare);
    }

    void Thread()
    {
        _isOnSitck = true;
        Node.SetParent(page.StartPoint.Parent!, keepWorldPose: true);
        Node.LocalMoveTo(page.StartPoint.LocalPosition.XY.WithZ(0), 0.1f).OnUpdate(UpdateHawthorn);
        page.InsertHawthorn(Node);
        if (page._candiedHawList.Count == 1)
            page.ShowSlideHint(Node);
        UpdateLayer2(page.onStickLayer++);
        _PlaySFX("ji");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    protected override void OnRelease() => PointerUp();

    public void PointerUp()
    {
        if (_isOnSitck)
            return;
        bool inside = page.OnFallRange(Node);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalTurnTo(Rand.Float(-45, 45), 0.1f);
        if (inside)
        {
            _fallOriginLocalPos = Node.LocalPosition;
            OnGround = true;
            ClearLine();
        }
        else
        {
            var p = (Vector2)Node.Parent!.ToLocal(page.GetTargetWorld());
            float e = Maths.Clamp01(MathF.Abs(Node.LocalPosition.y - p.y) / 1500);
            float power = Maths.Lerp(250, 1600, e * e);
            float duration = MathF.Max(0.2f, (power * 0.5f + Vector2.Distance(Node.LocalPosition, p)) / FlySpeed);
            Tween.Sequence().Append(Node.LocalJumpTo(_fallOriginLocalPos.WithZ(0), power, 1, duration).Linear())
                .Targeting(Node).Link(Node).OnComplete(BrounceAnim);
        }
        page.UpdateCandiedHaw();
    }

    /// <summary>Five to seven strands round the lower half of the hawthorn, where it sat in the syrup.</summary>
    public void StartDrag()
    {
        ClearLine();
        float h = Node.Height * 0.4f;
        var down = ((Vector2)Node.ToLocal(Node.Position + Vector3.Down)).Normalized;
        RigisterVodoSticy(h * down.Rotated(-83));
        int n = Rand.Int(3, 6);
        for (int i = 0; i < n; i++)
            RigisterVodoSticy(h * down.Rotated(Rand.Float(-75, 75)));
        RigisterVodoSticy(h * down.Rotated(83));
    }

    public void RigisterVodoSticy(Vector2 targetPos)
    {
        var strand = page.VodoStickyLineTool();
        var at = Node.ToWorld(targetPos);
        strand.pos01.Position = at;
        strand.pos02.Position = at;
        strand.Node.Show();
        CandiedHawsPage.ResetLine(strand);
        _vodoSticyList.Add(strand);
        _candiedHawsList.Add(new CandiedHawsInfo(targetPos, targetPos, Rand.Float(StrandMinSnap, StrandMaxSnap)));
        UpdateLayer(strand, _canvas.SortingOrder);
    }

    /// <summary>The hawthorn lands in the bowl with a squash.</summary>
    public void BrounceAnim()
    {
        float y0 = Node.LocalPosition.y;
        Node.KillTweens();
        Node.ScaleTo(0.9f, 0.3f).Ease(Ease.InOutSine).Then(Node.ScaleTo(1, 0.3f).Ease(Ease.InOutSine));
        Node.LocalMoveYTo(y0 - 25, 0.3f).Ease(Ease.InOutSine).Then(Node.LocalMoveYTo(y0, 0.3f).Ease(Ease.InOutSine));
        _PlaySFX("zhaishuyeka").SetVolume(Rand.Float(0.75f, 1));
        OnGround = true;
        ClearLine();
    }

    public void ClearLine()
    {
        foreach (var strand in _vodoSticyList)
            page.ReleaseVodoStickLineTool(strand);
        _vodoSticyList.Clear();
        _candiedHawsList.Clear();
    }

    protected override void OnLateFrame() => UpdateStickLine();

    /// <summary>The strands follow the hawthorn; one pulled past its stretch snaps, pulls back into its ends and goes.</summary>
    public void UpdateStickLine()
    {
        for (int i = _vodoSticyList.Count - 1; i >= 0; i--)
        {
            var strand = _vodoSticyList[i];
            var anchor = _candiedHawsList[i].hawthornLocalPos;
            strand.pos01.Position = Node.ToWorld(anchor);
            if (Vector3.Distance(strand.pos01.LocalPosition, strand.pos02.LocalPosition) <= _candiedHawsList[i].disconnectDis)
                continue;
            strand.isConnected = false;
            Tween.After(0.3f, () => page.ReleaseVodoStickLineTool(strand))
                .OnUpdate(() => strand.pos01.Position = Node.ToWorld(anchor)).Link(Node);
            _vodoSticyList.RemoveAt(i);
            _candiedHawsList.RemoveAt(i);
        }
    }

    public void UpdateHawthorn() => page.PushHawthornDown(Node);

    /// <summary>A hawthorn in the bowl takes the next drawing order; threaded ones keep theirs.</summary>
    public void UpdateLayer(ref int layer)
    {
        if (_isOnSitck)
            return;
        UpdateLayer2(layer + 1);
        layer += 2;
    }

    public void UpdateLayer2(int layer)
    {
        _canvas.SortingOrder = layer;
        foreach (var strand in _vodoSticyList)
            UpdateLayer(strand, layer);
    }

    public static float GetDuration(float distance) => distance / FlySpeed;

    /// <summary>Both visible halves of a strand draw at this order.</summary>
    static void UpdateLayer(VodoStickyLineTool strand, int layerId) => strand.lr_up.SortingOrder = strand.lr_down.SortingOrder = layerId;
}
