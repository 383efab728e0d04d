/*
 * Raises and lowers one animal's paw and lets it take a piece. The page calls ShowPen on paws
 * whose IsOk is false when a piece is picked up, and HidePen when it is let go. When the page's
 * TryCheck finds the right paw, the piece runs GetAnim and then HidePen, so paw and piece go down
 * together.
 */
namespace Plinkaroo.Levels.SharingCookies;

/// <summary>An animal's paw that wants one piece of the cookie: it reaches up while a piece is held.</summary>
sealed class SharingCookiesController : Controller<SharingCookiesPage>, IReceiver<SharingCookiesType>
{
    public bool IsOk { get; set; }

    Node _rtHandModel = null!;
    Node _rtCheckPoint = null!;
    Collider _coll = null!;

    public SharingCookiesType _candyType;

    /// <summary>The paw's reached-up place, as the template sets it.</summary>
    Vector2 _anchorPosOrigin;

    public SharingCookiesType CandyType => _candyType;

    public Node CheckPoint => _rtCheckPoint;

    protected override void OnStart()
    {
        _rtHandModel = Node["model"];
        _rtCheckPoint = _rtHandModel["checkPoint"];
        _coll = _rtCheckPoint.Get<Collider>();
        _anchorPosOrigin = _rtHandModel.Anchored;
        // The template's place has to be stored before this line moves the paw to its withdrawn
        // place at zero.
        _rtHandModel.Anchored = Vector2.Zero;
    }

    public bool TypeRight(SharingCookiesType type) => type == _candyType;

    public void ShowPen()
    {
        _rtHandModel.KillTweens();
        _rtHandModel.LocalMoveTo(_anchorPosOrigin.WithZ(0), 0.2f + Rand.Float(0, 0.15f)).Ease(Ease.InOutSine);
    }

    public void HidePen()
    {
        _rtHandModel.KillTweens();
        _rtHandModel.LocalMoveTo(Vector3.Zero, 0.2f + Rand.Float(0, 0.15f)).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // Tested once the paw is down: an empty paw stays visible, ready to rise again.
            if (IsOk)
                _rtHandModel.Hide();
        });
    }

    /// <summary>The paw closes round the piece it was given, with the animal's own sound.</summary>
    public Tween GetAnim(Node targetCap)
    {
        // Sharing checkPoint's parent lets the piece travel with the paw and makes checkPoint's
        // anchor a valid target below.
        targetCap.SetParent(_rtCheckPoint.Parent!, keepWorldPose: true);
        targetCap.KillTweens();
        if (Node.Name == "hand1")
            targetCap.Get<Canvas>().SortingOrder = 9999;
        string? sound = Node.Name switch
        {
            "hand1" => "xiaojijiao",
            "hand2" => "maomi04",
            "hand3" => "maomi03",
            "hand4" => "gou",
            "hand5" => "gou2",
            _ => null,
        };
        if (sound != null)
            _PlaySFX(sound);
        return Tween.Sequence()
            .Append(targetCap.AnchorTo(_rtCheckPoint.Anchored, 0.1f))
            .Join(_rtHandModel.ScaleTo(0.9f, 0.1f))
            .Append(_rtHandModel.ScaleTo(1, 0.1f))
            .Link(Node);
    }

    public bool TryCheck(Collider coll, SharingCookiesType type, out Node point)
    {
        // Set even without an overlap; the type is not compared here but in TypeRight.
        point = _rtCheckPoint;
        return _coll.Overlaps(coll);
    }
}
