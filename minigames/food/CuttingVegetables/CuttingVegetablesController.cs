namespace Plinkaroo.Levels.CuttingVegetables;

/// <summary>A vegetable cut from its right end: the head comes off first, then slices, and the last chop frees the tail.</summary>
sealed class CuttingVegetablesController : Component
{
    /// <summary>How far the uncut part is pushed left as the cut nears the tail.</summary>
    const float Push = 100;

    /// <summary>How far an end piece moves off when cut.</summary>
    const float EndDrop = 50;

    /// <summary>Fill ratio of the first cut: the head end runs from here to the right edge.</summary>
    public float _headFillRatio;

    /// <summary>Fill ratio where the tail end ends: it runs from the left edge to here.</summary>
    public float _tailFillRatio;

    /// <summary>Slice size by fill ratio.</summary>
    public Curve _scaleCurve = Curve.Linear(1, 1);

    public Vector2 LocalOffset;
    public bool IsOk;

    Node _imgModel = null!;
    Node _rtHead = null!;
    Node _rtTail = null!;
    Node _rtPiecePrefab = null!;
    Node _rtMiddle = null!;
    float _fillPrecent = 1;
    bool _isInit;
    bool headCut;

    public float HeadFillRatio => _headFillRatio;
    public float TailFillRatio => _tailFillRatio;
    public Node Middle => _rtMiddle;

    /// <summary>Once it is cut through, the two ends are tipped into the scraps bowl, where they stay.</summary>
    public void DropEnds(Node bowl, params Vector2[] spots)
    {
        foreach (var (end, spot) in new[] { _rtHead, _rtTail }.Zip(spots))
        {
            if (!end.Active)
                continue;
            end.KillTweens();
            end.SetParent(bowl);
            end.LocalJumpTo(spot, 260, 1, 0.45f);
            end.ScaleTo(0.55f, 0.45f).Ease(Ease.InOutSine);
            end.TurnTo(Rand.Float(-40, 40), 0.45f);
        }
    }

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rtHead = Node["pieceHead"];
        _rtTail = Node["pieceTail"];
        _rtPiecePrefab = Node["piecePrefab"];
        _imgModel = Node["model"];
        _rtMiddle = Node["middle"];
        _fillPrecent = 1;
    }

    float W => Node.Width;

    public float GetFillPrecentByLocalX(float localX) => (localX + W / 2) / W;

    public float GetLocalXByFillPrecent(float precent) => Maths.Lerp(-W / 2, W / 2, Maths.Clamp01(precent));

    public void Cutting(Vector2 worldPos, bool cutTail)
    {
        if (IsOk)
            return;
        var local = Node.ToLocal(worldPos);
        float t = GetFillPrecentByLocalX(local.x - LocalOffset.x);
        LocalOffset = (Maths.Lerp(-Push, 0, Maths.Clamp01(t)), 0);
        if (t < 0 || t > _fillPrecent)
            return;
        if (!headCut)
        {
            headCut = true;
            float b = (GetLocalXByFillPrecent(_headFillRatio) + GetLocalXByFillPrecent(1)) / 2;
            _rtHead.LocalPosition = (b + LocalOffset.x, 0);
            _rtHead.Show();
            _rtHead.LocalMoveTo((b + EndDrop, 0), 0.3f).Ease(Ease.OutQuad);
        }
        else
        {
            float s = _scaleCurve.Evaluate(t);
            var slice = _rtPiecePrefab.Clone(_rtMiddle);
            slice.Scale = (0.1f, s);
            slice.LocalPosition = (GetLocalXByFillPrecent(t) + LocalOffset.x, 0);
            slice.Show();
            slice.ScaleXTo(s, 0.5f).Ease(Ease.InOutSine);
            if (cutTail && !_rtTail.Active)
            {
                float c = LocalOffset.x + (GetLocalXByFillPrecent(_tailFillRatio) + GetLocalXByFillPrecent(0)) / 2;
                _rtTail.LocalPosition = (c, 0);
                _rtTail.Show();
                _rtTail.LocalMoveTo((c + EndDrop, 0), 0.5f).Ease(Ease.InOutSine);
                IsOk = true;
                t = 0;
            }
        }
        _imgModel.KillTweens();
        _imgModel.LocalMoveXTo(LocalOffset.x, 0.1f);
        _fillPrecent = t;
        _imgModel.FillAmount = t;
    }
}
