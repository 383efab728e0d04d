namespace Plinkaroo.Levels.PullOutPotatoChips;

/// <summary>
/// Open the can of chips and hand them out, one stage after another: pull the lid off upward, peel the foil seal
/// by its tab, push the chips up with the pusher, then drag each chip into one of the two hands that reach down.
/// Won 0.3 s after the last chip has been taken.
/// </summary>
sealed class PullOutPotatoChipsPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler,
    PullOutPotatoChipsPage.IPullOutPotatoStage
{
    /// <summary>Something that a stage waits for: it is switched on with its stage and says when its work is done.</summary>
    public interface IPullOutPotatoStage
    {
        bool IsOk { get; }
        void EnableInteraction();
    }

    /// <summary>How low a hand comes down to take a chip.</summary>
    public const float HAND_ORIGIN_ANCHOR_Y = 831.2999f;
    /// <summary>The pusher's lowest and highest places in the can, and how near the top it snaps up.</summary>
    public const float PusherBottom = 80, PusherTop = 1013, PusherSnap = 200;
    /// <summary>How close a chip must come to a hand's chip point to be taken, in canvas units.</summary>
    public const float TakeReach = 360;
    /// <summary>Drag, in canvas units, between two light shakes of the can, and between two scrapes of the pusher.</summary>
    const float ShakeEvery = 100, ScrapeEvery = 80;

    public Node _rtChipCan = null!;
    public Node _rtScene = null!;
    public List<List<IPullOutPotatoStage>> _stagesList = [];
    public List<IPullOutPotatoStage>? _potatoChipStageList;
    public List<Node> _handList = [];
    public List<Node> _wattingList = [];
    public float _shakeChipDragAmount;
    public float _lastShakeChipCanTime = float.MinValue;
    public Node _rtChipPusher = null!;
    public UIItemPointerLocker _locker = null!;
    public float _dragAmount;
    public float _lastPlayDragSFXTime = float.MinValue;

    public bool IsOk { get; private set; }

    bool pusherOn;

    protected override void OnStart() => StartRoutine(StageFlow());

    IEnumerator StageFlow()
    {
        _rtChipCan = Node["chipCan"];
        _rtScene = Node;
        InitChipPusher();
        InitHand();
        _stagesList =
        [
            [_rtChipCan["lid"].Get<PullOutPotatoChipsLidController>()],
            [_rtChipCan["foilSeal"].Get<PullOutPotatoChipsFoilSealController>()],
            [this],
            [.. _rtChipPusher.Children.Select(chip => chip.Get<PullOutPotatoChipsController>())],
        ];
        for (int i = 0; i < _stagesList.Count; i++)
        {
            var stage = _stagesList[i];
            if (i == _stagesList.Count - 1)
            {
                ShowAllHand();
                _potatoChipStageList = stage;
            }
            foreach (var member in stage)
                member.EnableInteraction();
            yield return Wait.Until(() => stage.All(member => member.IsOk));
        }
        yield return 0.3f;
        Win();

        // The hands go up, and their owners munch their chips on the top bunk.
        yield return 0.3f;
        foreach (var hand in new[] { Node["leftHand"], Node["rightHand"] })
            if (hand.Active)
                HandHide(hand, () => hand.Hide());
        yield return 0.3f;
        foreach (var chip in new[] { Node["loft/girlChip"], Node["loft/boyChip"] })
        {
            chip.Scale = (0.6f, 0.6f, 1);
            chip.Show();
            chip.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        }
        _PlaySFX("chicao02");
    }

    public void InitChipPusher()
    {
        _rtChipPusher = _rtChipCan["chipPusher"];
        _locker = Node.Get<UIItemPointerLocker>();
    }

    public void InitHand()
    {
        _handList.Add(Node["leftHand"]);
        _handList.Add(Node["rightHand"]);
    }

    public void EnableInteraction() => pusherOn = true;

    // The pusher: the page itself, taking presses only on the pusher.
    public bool OnSingleDown(PointerEvent e)
    {
        if (!pusherOn || IsOk || IsPausedOrWon || !_rtChipPusher.ContainsScreenPoint(e.Position))
            return false;
        _rtChipPusher.KillTweens();
        _rtChipPusher.ScaleTo(1.02f, 0.1f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        // Screen pixels are canvas units here: the main canvas is at scale 1.
        float dy = e.Delta.y;
        float y = Maths.Clamp(_rtChipPusher.Y + dy * 0.5f, PusherBottom, PusherTop);
        _rtChipPusher.Y = y;
        BottomLightShake(MathF.Abs(dy * 0.5f));
        TryPlayMudAudioClip(MathF.Abs(y));
        if (PusherTop - y >= PusherSnap)
            return;
        _rtChipPusher.KillTweens();
        _rtChipPusher.AnchorYTo(PusherTop, 0.1f).Ease(Ease.OutBack);
        _rtChipPusher.ScaleTo(1, 0.1f);
        _locker.Lock();
        pusherOn = false;
        BottleShake(0.3f);
        IsOk = true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtChipPusher.KillTweens();
        _rtChipPusher.ScaleTo(1, 0.1f);
        if (IsOk)
            _rtChipPusher.AnchorYTo(PusherTop, 0.1f).Ease(Ease.OutBack);
    }

    public void BottomLightShake(float amountDelta)
    {
        _shakeChipDragAmount += amountDelta;
        if (_shakeChipDragAmount <= ShakeEvery || Time.Now - _lastShakeChipCanTime < 0.1f)
            return;
        _lastShakeChipCanTime = Time.Now;
        _shakeChipDragAmount = 0;
        BottleLightShake();
    }

    public void BottleLightShake()
    {
        _rtChipCan.KillTweens();
        _rtChipCan.LocalAngle = 0;
        _rtChipCan.ShakeRotation(0.1f, (0, 0, 0.6f), 10, 90, fadeOut: true);
    }

    public void BottleShake(float scale)
    {
        _rtChipCan.KillTweens();
        _rtChipCan.Scale = (1, 1, 1);
        _rtChipCan.LocalAngle = 0;
        _rtChipCan.ShakeRotation(0.15f, (0, 0, 3 * scale), 10, 90, fadeOut: true).Linear();
        _rtChipCan.ShakeScale(0.15f, (0.02f * scale, 0.05f * scale, 0), 10, 90, fadeOut: true).Linear();
    }

    /// <summary>The short buzz of a strain, a peel or a scrape; phones that shape a buzz get it soft, of varying strength and sharpness.</summary>
    public static void VibrateLight() => Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));

    /// <summary>The firmer buzz of a lid or a seal coming off.</summary>
    public static void VibrateOff() => Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        VibrateLight();
        if (_dragAmount <= ScrapeEvery || Time.Now - _lastPlayDragSFXTime <= 0.1f)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        _PlaySFX(string.Format("sizhika{0}", Rand.Int(1, 6)));
    }

    float HiddenY(Node hand) => _rtScene.Height * 0.5f + hand.Pivot.y * hand.Height;

    public void HandShow(Node item, Action callback)
    {
        item.Y = HiddenY(item);
        item.Show();
        item.KillTweens();
        item.ScaleTo(1, 0.1f);
        item.AnchorYTo(HAND_ORIGIN_ANCHOR_Y, 0.3f).OnComplete(callback);
    }

    public void HandHide(Node item, Action callback)
    {
        item.KillTweens();
        item.ScaleTo(1, 0.1f);
        item.AnchorYTo(HiddenY(item), 0.5f).OnComplete(callback);
    }

    public void ShowAllHand()
    {
        foreach (var hand in _handList.ToList())
        {
            _handList.Remove(hand);
            _wattingList.Add(hand);
            Node.After(Rand.Float(0.1f, 0.4f), () => HandShow(hand, () => MoveToReady(hand)));
        }
    }

    void MoveToReady(Node hand)
    {
        _wattingList.Remove(hand);
        _handList.Add(hand);
    }

    /// <summary>The hand that a released chip lies near, latest in the list first.</summary>
    public bool TryGiveChip(PullOutPotatoChipsController chip, out Node? hand, out Node? point)
    {
        (hand, point) = (null, null);
        if (_potatoChipStageList is null)
            return false;
        float reach = _ConvertUILocalToWorldLength(TakeReach);
        for (int i = _handList.Count - 1; i >= 0; i--)
        {
            var chipPoint = _handList[i]["chipPoint"];
            if (Vector2.Distance(chipPoint.Position.XY, chip.Node.Position.XY) < reach)
            {
                (hand, point) = (_handList[i], chipPoint);
                _handList.RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    /// <summary>A hand with its chip goes up to eat it, and comes back while enough chips are left.</summary>
    public void HandBack(Node hand)
    {
        foreach (var taken in hand["chipPoint"].Children)
            taken.LeavesTheScreen();
        HandHide(hand, () => hand.After(0.3f, () =>
        {
            foreach (var eaten in hand["chipPoint"].Children)
                eaten.Hide();
            int left = _potatoChipStageList!.Count(chip => !chip.IsOk);
            if (left >= 2 || (left == 1 && _handList.Count == 0 && _wattingList.Count == 0))
            {
                _wattingList.Add(hand);
                HandShow(hand, () => MoveToReady(hand));
            }
        }));
        _PlayRandomSFX("chicao03", "chicao02");
    }
}
