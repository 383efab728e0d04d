namespace Plinkaroo.Levels.SharingCandy;

/// <summary>A child's hand that wants one colour of candy: it reaches up while a candy is held.</summary>
sealed class SharingCandyHandController : Controller<SharingCandyPage>
{
    /// <summary>How far below its raised place the hand waits, in its parent's units.</summary>
    public const float DownY = -600;

    public bool IsOk { get; set; }

    Node _rtHandModel = null!;
    Node _rtCheckPoint = null!;
    Collider _coll = null!;

    public SharingCandyType _candyType;

    public SharingCandyType CandyType => _candyType;

    public Node CheckPoint => _rtCheckPoint;

    protected override void OnStart()
    {
        _rtHandModel = Node["handModel"];
        _rtCheckPoint = _rtHandModel["checkPoint"];
        _coll = _rtCheckPoint.Get<Collider>();
    }

    public bool TypeRight(SharingCandyType type) => type == _candyType;

    public void ShowHand() => MoveHand(0);

    public void HideHand() => MoveHand(DownY);

    void MoveHand(float y)
    {
        _rtHandModel.KillTweens();
        _rtHandModel.AnchorYTo(y, 0.2f + Rand.Float(0, 0.15f)).Ease(Ease.InOutSine);
    }

    /// <summary>Whether the palm touches the candy's collider; the colour is judged by the page.</summary>
    public bool TryCheck(Collider coll, SharingCandyType type, out Node point)
    {
        point = _rtCheckPoint;
        return _coll.Overlaps(coll);
    }
}
