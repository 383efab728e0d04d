namespace Plinkaroo.Levels.TurningWoodMakeVase;

/// <summary>
/// The chisel in the left hand. Held against the spinning block it carves the left edge every frame, and the tool in the right
/// hand mirrors it on the right; the wood resists, so a cutting chisel moves slower than the finger.
/// </summary>
sealed class TurningWoodMakeVaseKniftController : Controller<TurningWoodMakeVasePage>
{
    /// <summary>Half the height of the band that the tip cuts, and how far beyond the tip the band's edges stay.</summary>
    public const float KniftWidth = 75, Force = 100;

    /// <summary>Where a spoiled attempt sends the chisel back to.</summary>
    public const float RestX = -714;

    public Node _rt = null!;
    public Node _rtTop = null!;
    public TurningWoodMakeVasePage _page = null!;
    public Node _rtHandClampRange = null!;
    public Node _rtHandModel = null!;
    public int _pointerId = -1000;
    public float _handleOffset;
    public float _lastHandShakeTime;

    /// <summary>The tip's shape across the band, 0 at its lower edge to 1 at its upper: 1 cuts to the tip, 0 stays `Force` further out.</summary>
    public Curve _kniftTipShape = new((0, 0), (0.5f, 1), (1, 0));

    public int ClickCount;
    public float _lastCutTime, _lastThrowTime;
    public IAMB? _amb;
    public bool _ambIsPlaying;

    public bool IsDraging => _pointerId >= -999;
    public TurningWoodMakeVaseMeshModifier _modifyController => _page.WoodController;

    protected override void OnStart()
    {
        _rtHandModel = Node["handModel"];
        _rt = Node;
        _rtTop = Node["top"];
        _page = page;
        _rtHandClampRange = page.Node["handClampRange"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000 || _page.IsGamePause || page.IsWin)
            return;
        _pointerId = e.Id;
        var right = _page.RightHand;
        _handleOffset = right.LocalPosition.x - MathF.Abs(_rt.LocalPosition.x);
        right.KillTweens();
        Tween.To(() => _handleOffset, v => _handleOffset = v, 0, 0.1f).Ease(Ease.InOutSine).Link(Node);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _page.IsGamePause)
            return;
        var move = _page.Node.VectorToWorld((Vector3)e.Delta);
        bool cutting = Time.Now - _lastCutTime < MathF.Max(0.06f, 2 * Time.Delta);
        if (cutting)
            move = new Vector3(move.x * 0.25f, move.y * 0.425f, 0);
        var to = (_rt.Position + move).ClampToTargetRect(_rtHandClampRange);
        _rt.Position = to.WithZ(0);
        ClickCount = 0;
        if (cutting)
            PlayAudio();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = -1000;
        ReturnRightHand();
    }

    /// <summary>A finger lost with the game's focus lets go of the chisel.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused || !IsDraging)
            return;
        _pointerId = -1000;
        ReturnRightHand();
    }

    void ReturnRightHand()
    {
        var right = _page.RightHand;
        right.KillTweens();
        right.AnchorXTo(_page.OriginRightHandAnchorPos.x, 0.1f).Ease(Ease.InOutSine);
    }

    protected override void OnLateFrame()
    {
        if (IsDraging)
        {
            ClickCount = CuttingTheMesh(KniftWidth, Force);
            _page.RightHand.LocalPosition = new Vector3(_handleOffset - _rt.LocalPosition.x, _rt.LocalPosition.y, 0);
            if (ClickCount > 0)
            {
                _lastCutTime = Time.Now;
                _page.WoodController.SetVerticesModify();
                if (Time.Now - _lastThrowTime > 0.1f)
                {
                    _lastThrowTime = Time.Now;
                    _page.ThrowTinyDirtyOnCircleExp(_rtTop.Position, new Vector2(-1, 0), Rand.Int(3, 5));
                    _page.ThrowTinyDirtyOnCircleExp(_page.RightHandTop.Position, new Vector2(1, 0), Rand.Int(3, 5));
                }
                HandShake();
                _page.ScreenShake();
            }
            switch (_page.WoodController.CheckResult())
            {
                case 2:
                    _pointerId = -99999;
                    ReturnRightHand();
                    _page.GameWin();
                    break;
                case 1:
                    _pointerId = -1000;
                    ReturnRightHand();
                    _page.ResetHandle();
                    _rt.KillTweens();
                    _rt.AnchorXTo(RestX, 0.1f).Ease(Ease.InOutSine);
                    break;
            }
        }
        if (Time.Now - _lastCutTime > 0.05f)
            StopAudio();
    }

    void PlayAudio()
    {
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_ambIsPlaying)
            return;
        _ambIsPlaying = true;
        _amb ??= _PlayAMB("xuemutou").SetVolume(0);
        _amb.FadeVolumeTo(1, 0.1f);
    }

    void StopAudio()
    {
        if (!_ambIsPlaying)
            return;
        _ambIsPlaying = false;
        _amb?.FadeVolumeTo(0, 0.1f);
    }

    /// <summary>The chisel hand judders as it bites, at most every 0.07 s, and the right hand judders with it.</summary>
    void HandShake()
    {
        if (Time.Now - _lastHandShakeTime <= 0.07f)
            return;
        _lastHandShakeTime = Time.Now;
        _rtHandModel.KillTweens();
        _rtHandModel.LocalMoveXTo(-Rand.Float(5, 10), 0.05f).OnUpdate(SyncRightHand)
            .Then(_rtHandModel.LocalMoveXTo(0, 0.05f)).OnUpdate(SyncRightHand);
    }

    void SyncRightHand() => _page.RightHandModel.LocalPosition = _rtHandModel.LocalPosition;

    /// <summary>The tip in the wood's own units.</summary>
    public Vector2 GetKinftTip() => _page.WoodController.Node.ToLocal(_rtTop.Position).XY;

    /// <summary>The row at a height on the left edge (top first), or the last row above it; -1 above the top or below the bottom.</summary>
    public int BinarySearchNieazerPointIndex(Vector2 pos)
    {
        var left = _page.WoodController.LeftVert;
        float q = pos.y;
        int lo = 0, hi = left.Count - 1;
        if (hi < 0)
            return -1;
        while (lo <= hi)
        {
            int mid = lo + (hi - lo) / 2;
            float y = left[mid].position.y;
            if (MathF.Abs(q - y) < 0.01f)
                return mid;
            if (y > q)
                lo++;
            else
                hi--;
        }
        return hi < 0 || lo >= left.Count ? -1 : hi;
    }

    /// <summary>Carves the band round the tip: each row's edge moves in to the tip's shape, never out and never past the middle. Returns the rows that moved.</summary>
    public int CuttingTheMesh(float kniftWidth, float force)
    {
        var mesh = _page.WoodController;
        var left = mesh.LeftVert;
        var right = mesh.RightVert;
        var t = GetKinftTip();
        int top = BinarySearchNieazerPointIndex((t.x, t.y + kniftWidth));
        int bottom = BinarySearchNieazerPointIndex((t.x, t.y - kniftWidth));
        if (top == -1 && bottom == -1)
            return 0;
        if (bottom == -1)
            bottom = left.Count - 1;
        int start = top == -1 ? 0 : top;
        if (bottom < start)
            return 0;
        float w = mesh.Node.Width;
        int cut = 0;
        for (int i = start; i <= bottom; i++)
        {
            var v = left[i];
            float x = v.position.x, y = v.position.y;
            float s = Maths.Clamp01((y - (t.y - kniftWidth)) / (2 * kniftWidth));
            float m = MathF.Min(0, t.x - (1 - _kniftTipShape.Evaluate(s)) * force);
            if (x >= m)
                continue;
            v.position = new Vector3(m, y, 0);
            v.uv0 = (0.5f - MathF.Abs(m) / w, v.uv0.y);
            left[i] = v;
            var r = v;
            r.position = new Vector3(-m, y, 0);
            r.uv0 = (0.5f + MathF.Abs(m) / w, v.uv0.y);
            right[i] = r;
            if (MathF.Abs(x - m) > 0.1f)
                cut++;
        }
        return cut;
    }
}
