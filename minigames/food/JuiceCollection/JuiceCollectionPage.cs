namespace Plinkaroo.Levels.JuiceCollection;

/// <summary>
/// Tilt the jug by its handle and let go when the juice reaches the line on the cup a hand holds out. A cup that ends near
/// its line is taken away and the next comes; one filled past it is emptied and held out again. Won with the fifth cup.
/// </summary>
sealed class JuiceCollectionPage : UILevel
{
    /// <summary>Seconds the hand waits before the first cup, and after a cup is accepted.</summary>
    const float FirstCupDelay = 0.3f, NextCupDelay = 1;

    /// <summary>Seconds a hand takes to go home or to bring a cup.</summary>
    const float HandSeconds = 0.3f;

    public Node _rtPage = null!;
    public bool isGamePause;
    public Node _cupTargetPointCollection = null!;
    public Node _rtHand2OriginPoint = null!, _rtHand1OriginPoint = null!;
    public List<int> _cupIndexList = [];
    public int _curCupIndex = -1;
    public Node _rtHand2 = null!, _rtHand1 = null!;
    JuiceCollectionCupController? _curCup;
    Node? _rtCurHand;

    public JuiceCollectionCupController? CurCup => _curCup;

    public Node? RtCurHand => _rtCurHand;

    /// <summary>Where each accepted cup is set down: the tray's places, by the cup's name.</summary>
    public Node tray = null!;

    protected override void OnStart()
    {
        _rtPage = Node;
        InitCup();
    }

    public void InitCup()
    {
        _cupTargetPointCollection = Node["cupTargetPointCollection"];
        _rtHand2OriginPoint = Node["hand2OriginPoint"];
        _rtHand1OriginPoint = Node["hand1OriginPoint"];
        _rtHand1 = Node["hand1"];
        _rtHand2 = Node["hand2"];
        _rtHand2.Position = _rtHand2OriginPoint.Position;
        _rtHand1.Position = _rtHand1OriginPoint.Position;
        _curCupIndex = -1;
        _cupIndexList = [4, 3, 1, 0, 2];
        NextCup(FirstCupDelay);
    }

    /// <summary>The middle of the box round <paramref name="point"/> and its shown children, in the page's units.</summary>
    public Vector2 GetLocalPoint(Node point)
    {
        var corners = point.Children.Where(child => child.Active).Prepend(point)
            .SelectMany(node => node.WorldCorners()).Select(corner => (Vector2)_rtPage.ToLocal(corner)).ToList();
        float minX = corners.Min(c => c.x), maxX = corners.Max(c => c.x), minY = corners.Min(c => c.y), maxY = corners.Max(c => c.y);
        return ((minX + maxX) / 2, (minY + maxY) / 2);
    }

    public void NextCup(float delay)
    {
        isGamePause = true;
        _curCupIndex++;
        if (_curCup != null)
        {
            _curCup.Node.KillTweens();
            _curCup.SuccessAnim(0.35f);
        }
        Node? rtNextHand = null;
        if (_curCupIndex < _cupIndexList.Count)
            rtNextHand = _cupIndexList[_curCupIndex] < 3 ? _rtHand2 : _rtHand1;
        Node.After(delay, () =>
        {
            if (rtNextHand == null)
            {
                HideHand(null);
                Win();
                return;
            }
            if (_rtCurHand != null)
                HideHand(() => TakeOutCup(rtNextHand));
            else
            {
                HideCurrentCup();
                TakeOutCup(rtNextHand);
            }
        });
    }

    public void HideHand(Action? onComplete)
    {
        if (_rtCurHand == null)
            return;
        var hand = _rtCurHand;
        hand.KillTweens();
        var tween = hand == _rtHand2
            ? hand.AnchorTo(_rtPage.ToLocal(_rtHand2OriginPoint.Position), HandSeconds)
            : hand.LocalMoveTo(_rtPage.ToLocal(_rtHand1OriginPoint.Position), HandSeconds);
        tween.Ease(Ease.InOutSine).OnComplete(() =>
        {
            HideCurrentCup();
            onComplete?.Invoke();
        });
    }

    /// <summary>The hand has carried the accepted cup off: it stands on the tray from now on.</summary>
    void HideCurrentCup()
    {
        if (_curCup == null)
            return;
        _curCup.Hide();
        var place = tray.Find(_curCup.Node.Name);
        if (place != null && !place["served"].Active)
        {
            place["served/glass/line"].FillAmount = Maths.Clamp01(_curCup.CurJuicePercent);
            place["served"].PopIn(1.15f, 0.15f, 0.1f);
            _PlaySFX("boliguanda").SetVolume(0.6f);
        }
    }

    public void TakeOutCup(Node theNextHand)
    {
        var target = _cupTargetPointCollection[_cupIndexList[_curCupIndex]];
        var theNextCup = theNextHand["cupCollection/" + target.Name].Get<JuiceCollectionCupController>();
        theNextHand.KillTweens();
        theNextCup.Node.Active = true;
        theNextHand.AnchorTo(GetCupTargetPoint(theNextHand, _curCupIndex), HandSeconds).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _curCup = theNextCup;
            _rtCurHand = theNextHand;
            isGamePause = false;
        });
    }

    /// <summary>The hand's place that stands the cup of entry <paramref name="index"/> on its target point.</summary>
    public Vector2 GetCupTargetPoint(Node theNextHand, int index)
    {
        var target = _cupTargetPointCollection[_cupIndexList[index]];
        var cup = theNextHand["cupCollection/" + target.Name];
        var c = GetLocalPoint(cup);
        float h = cup.Height, pivotOffset = Maths.Lerp(-h / 2, h / 2, cup.Pivot.y);
        var hand = theNextHand.Anchored;
        var at = target.Anchored;
        return (hand.x - c.x + at.x, hand.y - c.y + at.y - pivotOffset);
    }

    /// <summary>An over-filled cup: the hand jerks, the juice is tipped out and the cup is held out again.</summary>
    public void ResetCup()
    {
        isGamePause = true;
        var hand = _rtCurHand!;
        hand.KillTweens();
        hand.ShakePosition(0.2f, 60, 20, 90, false, true);
        Node.After(0.1f, () => _curCup?.ResetJuiceAmount());
        Node.After(0.3f, () =>
        {
            hand.KillTweens();
            hand.Anchored = GetCupTargetPoint(hand, _curCupIndex);
            isGamePause = false;
        });
    }
}
