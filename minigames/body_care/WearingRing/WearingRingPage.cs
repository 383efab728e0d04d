namespace Plinkaroo.Levels.WearingRing;

/// <summary>
/// Grandma's hand lies spread on the jeweller's cushion, her rings in the trays beside it. Drag each ring over a
/// fingertip, where it slips on, and slide it down its own finger, the one whose faint mark matches it. Once every ring
/// is on its own finger past <see cref="WearingRingController.WornShare"/> of the way down, the rings settle, the hand
/// waves and the level is won.
/// </summary>
sealed class WearingRingPage : UILevel
{
    /// <summary>Canvas units within which a ring heads for the nearest free finger.</summary>
    const float FingerReach = 450;

    readonly List<WearingRingController> _ringControllers = [];
    Node _rtHand = null!;
    readonly List<WearingRingFigerInfo> _figerInfos = [];
    Vector2 _rtHandOriginPos;

    /// <summary>The sorting order of the next ring picked up, so that the last one taken lies on top.</summary>
    public int sortId = 20;

    public IReadOnlyList<WearingRingController> Rings => _ringControllers;
    public IReadOnlyList<WearingRingFigerInfo> Fingers => _figerInfos;
    public Node Hand => _rtHand;

    protected override void OnStart() => StartRoutine(Flow());

    IEnumerator Flow()
    {
        InitHand();
        yield return Wait.Until(() => _ringControllers.All(ring => ring.IsOk));
        CallAfter(0.1f, Win);
        _rtHand.KillTweens();
        _rtHand.LocalTurnTo(new Vector3(0, 0, -5), 0.3f).Ease(Ease.InOutSine).Delay(0.3f)
            .OnComplete(() => _rtHand.LocalTurnTo(new Vector3(0, 0, 5), 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        foreach (var ring in _ringControllers)
            ring.CompelteAnim();
        yield return 0.15f;
        _PlaySFX("xingxing");
        foreach (var ring in _ringControllers)
            ring.Node.Sparkle();
    }

    public void InitHand()
    {
        _rtHand = Node["hand"];
        foreach (var finger in _rtHand["figers"].Children)
            _figerInfos.Add(new WearingRingFigerInfo(finger, finger[0]));
        foreach (var child in Node.Children.Where(child => child.Name.StartsWith("ring")))
            _ringControllers.Add(child.Get<WearingRingController>());
        sortId = 20;
        _rtHandOriginPos = _rtHand.LocalPosition.XY;
    }

    /// <summary>The free finger whose tip is nearest, if it is within reach.</summary>
    public WearingRingFigerInfo? GetCloseFiger(Vector3 checkPoint)
    {
        float reach = _ConvertUILocalToWorldLength(FingerReach);
        WearingRingFigerInfo? best = null;
        float nearest = float.MaxValue;
        foreach (var finger in _figerInfos)
        {
            if (finger.connectPoint is not null)
                continue;
            float distance = Vector3.Distance(finger.figerTop.Position, checkPoint);
            if (distance < reach && distance < nearest)
                (best, nearest) = (finger, distance);
        }
        return best;
    }

    /// <summary>The hand gives a little start as a ring goes on (down) or comes off (up).</summary>
    public void HandShake(bool isDown)
    {
        _rtHand.KillTweens();
        _rtHand.LocalRotation = Quaternion.Identity;
        _rtHand.ShakeRotation(0.2f, new Vector3(0, 0, 0.3f), 10, 90, fadeOut: true);
        _rtHand.LocalPosition = _rtHandOriginPos.WithZ(0);
        float y = _rtHandOriginPos.y;
        _rtHand.LocalMoveYTo(y + (isDown ? -10 : 10), 0.15f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtHand.LocalMoveYTo(y, 0.15f).Ease(Ease.InOutSine));
    }
}

/// <summary>One finger: its tip, whose rectangle is where a ring slips on, its base, and the ring on it.</summary>
sealed class WearingRingFigerInfo(Node figerTop, Node figerBottom)
{
    public Node figerTop = figerTop;
    public Node figerBottom = figerBottom;
    public WearingRingController? connectPoint;

    public bool OnInsertRange(Node rect, Vector3 nextWorldPos)
    {
        var local = figerTop.ToLocal(nextWorldPos.WithZ(0)).XY;
        return figerTop.Rect.Contains(local);
    }
}
