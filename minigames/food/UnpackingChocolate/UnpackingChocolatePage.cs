namespace Plinkaroo.Levels.UnpackingChocolate;

/// <summary>
/// Bring the knife to the top of the box's slit and cut down it; tap the bar to take it out; peel off the seal sticker, slide the
/// paper wrapper off, peel the foil off every piece from the top edge across, then push the bar up into the mouth. Won at the bite.
/// </summary>
sealed class UnpackingChocolatePage : UILevel
{
    /// <summary>The knife snaps into the slit once this close to its top, in canvas units.</summary>
    const float SnapReach = 450;
    /// <summary>Knife travel between two light shakes of the box, which come at most every <see cref="ShakeEvery"/> seconds.</summary>
    public const float ShakeTravel = 25, ShakeEvery = 0.1f;
    /// <summary>Where the mouth stops when it comes down.</summary>
    const float MouthY = 669;
    /// <summary>Once she bites, the giraffe bends down to the middle of the table, at this scale, to enjoy it.</summary>
    const float FeastY = -250, FeastScale = 0.72f;

    public Node _rtTopPoint = null!;
    public Node ClosedBox { get; private set; } = null!;
    public Node OpenedBox { get; private set; } = null!;
    public Image _imgGapBcg2 = null!;
    public UnpackingChocolateController _chocolateController = null!;
    public bool _isOpenBox;
    public float _curDragAmount;
    public float _lastLightShakeTime;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Stages());
    }

    IEnumerator Stages()
    {
        _rtTopPoint = Node["knifeFromPoint"];
        ClosedBox = Node["closeBox"];
        OpenedBox = Node["openBox"];
        _imgGapBcg2 = ClosedBox["gapBcg2"].Get<Image>();
        _chocolateController = OpenedBox["chocolate"].Get<UnpackingChocolateController>();
        yield return null;
        _isOpenBox = false;
        yield return Wait.Until(() => _isOpenBox);
        yield return 0.6f;
        yield return _chocolateController.StartRoutine(_chocolateController.ChocolateGameLogic());
        WinAnim();
    }

    public bool TouchBoxTopRange(Vector2 worldPos, out Node topRange)
    {
        topRange = _rtTopPoint;
        return Vector2.Distance(worldPos, _rtTopPoint.Position) < _ConvertUILocalToWorldLength(SnapReach);
    }

    public void UpdateBoxRatio(float ratio) => _imgGapBcg2.FillAmount = 1 - ratio;

    /// <summary>A small shake for each stretch of cutting, with the knife's own shake as the callback.</summary>
    public void BoxLightShake(float dragAmount, Action? callback)
    {
        _curDragAmount += dragAmount;
        if (_curDragAmount <= ShakeTravel)
            return;
        _curDragAmount = 0;
        if (Time.Now - _lastLightShakeTime <= ShakeEvery)
            return;
        _lastLightShakeTime = Time.Now;
        ClosedBox.KillTweens();
        ClosedBox.LocalEuler = Vector3.Zero;
        ClosedBox.ShakeRotation(0.1f, 1, 10);
        callback?.Invoke();
    }

    public void BoxHardShake() => HardShake(ClosedBox);

    public static void HardShake(Node node)
    {
        node.KillTweens();
        node.Scale = Vector3.One;
        node.LocalEuler = Vector3.Zero;
        node.ShakeRotation(0.2f, 3, 15);
        node.ShakeScale(0.2f, 0.05f, 5, harmonic: true);
    }

    /// <summary>The cut box gives way to the open one, with the bar bouncing among popping bubbles.</summary>
    public void OpenBoxAnim()
    {
        _isOpenBox = true;
        ClosedBox.Hide();
        OpenedBox.Show();
        OpenedBox.KillTweens();
        OpenedBox.Scale = Vector3.One;
        OpenedBox.LocalEuler = Vector3.Zero;
        OpenedBox.ShakeRotation(0.2f, 6, 15);
        OpenedBox.ShakeScale(0.2f, 0.1f, 5, harmonic: true);
        var bar = _chocolateController.Node;
        foreach (var bubble in OpenedBox["bubbles"].Children)
        {
            bubble.KillTweens();
            float t = Rand.Float(0.15f, 0.3f), s = Rand.Float(1.5f, 2);
            bubble.ScaleTo(s, t).Ease(Ease.OutQuad).Then(bubble.ScaleTo(1, t).Ease(Ease.InQuad));
            bubble.ShakePosition(2 * t, 50, 10);
            bar.ShakeRotation(0.2f, 20, 5);
        }
        bar.ScaleTo(0.66f, 0.2f).Ease(Ease.OutQuad).Then(bar.ScaleTo(0.55f, 0.2f).Ease(Ease.InQuad));
        bar.ShakePosition(0.2f, 30, 10);
        bar.ShakeRotation(0.2f, 20, 5).OnComplete(() => bar.LocalTurnTo(0, 0.1f));
    }

    public void OpenBoxLeaveScene()
    {
        OpenedBox.LeavesTheScreen();
        OpenedBox.AnchorXTo(-1500 - Node.Width / 2, 0.6f).Linear().Delay(0.5f).OnComplete(() => OpenedBox.Hide());
    }

    /// <summary>The mouth comes down from the top, wide open; returns how long to wait for it.</summary>
    public float MouthEnter()
    {
        var mouth = Node["mouth"];
        mouth.Show();
        _PlaySFX("kidzhangzuia");
        mouth.LocalMoveYTo(MouthY, 0.7f).Ease(Ease.InOutSine);
        return 0.5f;
    }

    /// <summary>The bite: the open mouth closes on the bar and chews on.</summary>
    public void WinAnim()
    {
        var mouth = Node["mouth"];
        Node open = mouth["01"], chewing = mouth["02"];
        open.ScaleTo(1.13f, 0.1f).OnComplete(() =>
        {
            open.Hide();
            chewing.Show();
            mouth["rest"].Show();
            chewing[0].ScaleTo(1.6f, 0.2f);
            _PlaySFX("chicuidongxi");
            chewing.LocalMoveYTo(chewing.LocalPosition.y + 30, 0.2f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
            mouth.LocalMoveYTo(FeastY, 0.45f).Ease(Ease.OutBack);
            mouth.ScaleTo(FeastScale, 0.45f).Ease(Ease.OutBack);
        });
        CallAfter(0.2f, Win);
    }
}

/// <summary>The knife: carried to the top of the slit, where it snaps in, then drawn down the slit to cut the box open.</summary>
sealed class UnpackingChocolateKnifeController : Controller<UnpackingChocolatePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The knife moves this share of the finger's travel down the slit.</summary>
    const float CutGain = 0.7f;
    /// <summary>The thrown knife's speed and spin.</summary>
    const float ThrowImpulse = 35, ThrowSpin = -3;

    public int _stateId;
    public Node _rtKinft = null!;
    public Canvas _kniftCanvas = null!;
    public UIItemPointerLocker _locker = null!;
    public Node _rtTargetKnift = null!;
    public float _fromAnchorPosY;
    public Vector2 _worldDeltaPos;

    protected override void OnStart()
    {
        _rtKinft = Node;
        _kniftCanvas = Node.Get<Canvas>();
        _locker = Node.Get<UIItemPointerLocker>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_stateId == 0)
            _worldDeltaPos = (Vector2)_rtKinft.Position - e.World;
        _rtKinft.KillTweens();
        _rtKinft.ScaleTo(1.1f, 0.1f);
        return true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtKinft.KillTweens();
        _rtKinft.ScaleTo(1, 0.1f);
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_stateId == 0)
            Carry(e);
        else
            Cut(e);
    }

    void Carry(PointerEvent e)
    {
        _rtKinft.Position = (e.World + _worldDeltaPos).WithZ(0);
        _rtKinft.Anchored = _rtKinft.ClampPointToCanvas(page.Node, 0, 200, 0, 0);
        if (!page.TouchBoxTopRange(_rtKinft.Position, out var top))
            return;
        _locker.Lock();
        _rtKinft.KillTweens();
        _rtKinft.ScaleTo(1, 0.1f);
        _rtKinft.LocalMoveTo(top.LocalPosition + new Vector3(200, 0, 0), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rtKinft.LocalMoveTo(top.LocalPosition, 0.1f).OnComplete(() =>
            {
                _rtKinft.SetParent(page.ClosedBox, keepWorldPose: true);
                _fromAnchorPosY = _rtKinft.Anchored.y;
                _locker.UnLock();
                page.BoxHardShake();
                page.Node.FirstMoveHint(Node, _rtTargetKnift, until: () => page._isOpenBox);
            });
            _kniftCanvas.SortingOrder = 18;
        });
        _rtTargetKnift = page.ClosedBox["knifeTargetPoint"];
        _stateId = 1;
    }

    void Cut(PointerEvent e)
    {
        float d = e.Delta.y * CutGain;
        if (d >= 0 || _locker.IsLocked)
            return;
        float targetY = _rtTargetKnift.Anchored.y;
        float y = Maths.Clamp(_rtKinft.Anchored.y + d, targetY, _fromAnchorPosY);
        float ratio = Maths.Clamp01((y - _fromAnchorPosY) / (targetY - _fromAnchorPosY));
        page.UpdateBoxRatio(ratio);
        page.BoxLightShake(MathF.Abs(d), KnifeLightShake);
        _rtKinft.Anchored = (_rtTargetKnift.Anchored.x, y);
        if (ratio < 1)
            return;
        _locker.Lock();
        _rtKinft.SetParent(page.Node, keepWorldPose: true);
        _rtKinft.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddImpulse(new Vector2(1, 1).Normalized * ThrowImpulse);
        body.AddAngularImpulse(ThrowSpin);
        Node.After(3, () => Node.Hide());
        page.OpenBoxAnim();
    }

    void KnifeLightShake()
    {
        _rtKinft.KillTweens();
        _rtKinft.LocalEuler = _rtTargetKnift.LocalEuler;
        _rtKinft.KillTweens();
        _rtKinft.ShakeRotation(0.1f, 3, 10);
    }
}
