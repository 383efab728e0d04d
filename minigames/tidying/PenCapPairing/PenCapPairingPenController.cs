namespace Plinkaroo.Levels.PenCapPairing;

/// <summary>A pen in the stand. It rises while a cap is held and it may take one, and wears its cap once given the right one.</summary>
sealed class PenCapPairingPenController : Controller<PenCapPairingPage>, IReceiver<PenCapPairingCapType>
{
    public bool IsOk { get; set; }
    Node _rtHandModel = null!;
    Node _rtCheckPoint = null!;
    Collider _coll = null!;
    public PenCapPairingCapType _candyType;
    Vector2 _anchorPosOrigin;
    Node _rtCapTargetPoint = null!;

    public PenCapPairingCapType CandyType => _candyType;

    protected override void OnStart()
    {
        _rtHandModel = Node["model"];
        _rtCheckPoint = _rtHandModel["checkPoint"];
        _coll = _rtCheckPoint.Get<Collider>();
        _rtCapTargetPoint = _rtHandModel["capTargetPoint"];
        _anchorPosOrigin = _rtHandModel.Anchored;
    }

    public bool TypeRight(PenCapPairingCapType type) => type == _candyType;

    public void ShowPen()
    {
        _rtHandModel.KillTweens();
        _rtHandModel.LocalMoveTo((0, 0, 0), 0.2f + Rand.Float(0, 0.15f)).Ease(Ease.InOutSine);
    }

    public void HidePen()
    {
        _rtHandModel.KillTweens();
        _rtHandModel.LocalMoveTo(_anchorPosOrigin.WithZ(0), 0.2f + Rand.Float(0, 0.15f)).Ease(Ease.InOutSine);
    }

    public bool TryCheck(Collider coll, PenCapPairingCapType type, out Node point)
    {
        point = _rtCheckPoint;
        return _coll.Overlaps(coll);
    }

    /// <summary>The dropped cap gives way to the pen's own cap picture, which hops up from where it lay and snaps down on.</summary>
    public Tween CapAim(Node targetCap)
    {
        targetCap.Hide();
        var cap = _rtCapTargetPoint;
        cap.KillTweens();
        var end = cap.Anchored;
        cap.Position = targetCap.Position;
        cap.KillTweens();
        cap.Show(true);
        return Tween.Sequence()
            .Append(cap.AnchorTo(end + (0, 200), 0.1f))
            .Append(cap.AnchorTo(end, 0.1f))
            .Join(Node.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine))
            .Append(Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
            .Link(Node);
    }
}
