/*
 * Carries the frog through a hop: Jump locks it and crouches, Fly moves it to the row's height,
 * and Land asks the row what lies under it. On a hit the frog becomes a child of the place and
 * rides it; on a miss it sinks through Fall. The page calls UpdatePosition each frame, which can
 * also sink a riding frog. _isLocket bars a second hop meanwhile, and the callback tells the page
 * how the hop ended.
 */
namespace Plinkaroo.Levels.FrogCrossingTheRiver;

sealed class FrogCrossingTheRiverFrogController : Controller<FrogCrossingTheRiverPage>
{
    public const float CrouchTime = 0.05f;
    public const float FlightTime = 0.2f;

    public Vector2 _size;
    public Node _model3Mask = null!;

    /// <summary>Hopping, sinking or arrived: no hop is taken.</summary>
    public bool _isLocket;

    /// <summary>
    /// Null on the near bank, in the air and after a fall, when UpdatePosition has nothing to hold
    /// or test.
    /// </summary>
    FrogCrossingTheRiverPlaceOfWay? _curPlace;
    Node _model = null!;
    Node _shadow = null!;
    Node _frogWaterAnim = null!;

    /// <summary>In the order of the model's children.</summary>
    enum Pose
    {
        Seated,
        Airborne,
        Sinking,
        Arrived,
    }

    protected override void OnStart()
    {
        _model = Node["model"];
        _shadow = Node["shadow"];
        _frogWaterAnim = _model["waterPar"];
        SetModelState(Pose.Seated);
        FrogNormalAnim();
    }

    /// <summary>Holds the riding frog at the edge of the screen, where it sinks once its place has drifted on.</summary>
    public void UpdatePosition()
    {
        if (_curPlace is null)
            return;
        var view = Camera.Main.WorldRect;
        float margin = 0.4f * _size.x;
        float x = Node.Position.x;
        // Only the edge towards which the place drifts matters. With xMax 10 and a frog 2 wide, x
        // stops at 9.2 while the place moves on, until OnRange fails.
        x = _curPlace.Bundle._scrollSpeed > 0 ? MathF.Min(x, view.xMax - margin) : MathF.Max(x, view.xMin + margin);
        Node.Position = Node.Position.WithX(x);
        if (_curPlace.OnRange(Node.Position))
            return;
        _curPlace = null;
        _isLocket = true;
        Fall(page.RestartGame);
    }

    /// <param name="onCompelte">Is told whether the frog landed on something.</param>
    public void Jump(FrogCrossingTheRiverPlaceBundleController targetRiverPlace, bool isWin, Action<bool> onCompelte)
    {
        if (_isLocket)
            return;
        // Cleared before take-off, or UpdatePosition would go on testing the frog against the
        // place it has left.
        _curPlace = null;
        _isLocket = true;
        Node.KillTweens();
        // Off the place's node, so the frog no longer drifts with it during the flight.
        Node.SetParent(page.Node);
        _model3Mask.Hide();
        SetModelState(Pose.Seated);
        _PlaySFX("qingwa");
        Vibrate();
        Node.ScaleTo(1.3f, 0.6535948f, CrouchTime)
            .OnComplete(() => Fly(targetRiverPlace.Node.Position.y).OnComplete(() => Land(targetRiverPlace, isWin, onCompelte)));
    }

    public void ReturnTo(Vector2 bank)
    {
        Node.SetParent(page.Node);
        Node.LocalPosition = bank;
        SetModelState(Pose.Seated);
        // Fall shrank the shadow to nothing.
        _shadow.Scaled(1);
    }

    Tween Fly(float y)
    {
        const float Half = FlightTime / 2;
        SetModelState(Pose.Airborne);
        page.Follow((Node.Position.x, y), 0.4f);
        Node.Pulse(1.15f, Half, Half, ease: Ease.InOutSine);
        _shadow.KillTweens();
        _shadow.Pulse(0.6f, Half, Half, ease: Ease.InOutSine);
        _shadow.LocalMoveYTo(-2, Half).Ease(Ease.InOutSine).Then(_shadow.LocalMoveYTo(0, Half).Ease(Ease.InOutSine));
        // Only y changes, so the frog lands on whatever has drifted under its x by then, 0.25 s
        // after the tap.
        return Node.MoveYTo(y, FlightTime).Linear();
    }

    void Land(FrogCrossingTheRiverPlaceBundleController row, bool isWin, Action<bool> onCompelte)
    {
        _curPlace = row.CheckOnPlane(Node.Position);
        if (_curPlace is null)
        {
            // The page hears of the miss only after the sinking has played out.
            Fall(() => onCompelte(false));
            return;
        }
        Node.SetParent(_curPlace.Point);
        _PlaySFX("qingwaluodi");
        SetModelState(isWin ? Pose.Arrived : Pose.Seated);
        FrogNormalAnim();
        // A winning frog stays locked, as only Settle releases it after a landing, so further taps
        // do nothing.
        if (isWin)
            EyeAnim(isFirst: true);
        else
            Settle(_curPlace);
        onCompelte(true);
    }

    void Settle(FrogCrossingTheRiverPlaceOfWay place)
    {
        place.DownAnim(-0.4f);
        _isLocket = false;
        var splash = place.Point.Position.XY + new Vector2(-1.5f * place.Bundle.scrollSpeed, 0);
        page.PlayWaveAnim(splash, place.Size.x, 4, 11);
        page.WaterDropAnim2(splash, place.Size * 0.8f);
    }

    void Fall(Action onCompelte)
    {
        _PlaySFX("rushui");
        Vibrate(20);
        // An earlier fall left this picture at y -3, so it is put back first.
        var sinking = _model[(int)Pose.Sinking].At(0, 0);
        SetModelState(Pose.Sinking);
        _model3Mask.Show(true).Position = _model["model3MaskPoint"].Position;
        sinking.LocalMoveYTo(-3, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            // No pose is visible from here until ReturnTo seats the frog on the bank.
            sinking.Hide();
            _model3Mask.Hide();
            // Unlocked before the callback; during the restart the page's isGamePause keeps taps
            // out instead.
            _isLocket = false;
            FrogNormalAnim();
            onCompelte();
        });
        _shadow.KillTweens();
        _shadow.ScaleTo(0, 0.1f);
        _frogWaterAnim.Scaled(0).ScaleThrough(((1, 1.3f), 0.1f), ((1.2f, 1), 0.1f), ((0, 0), 0.1f)).OnComplete(() => _frogWaterAnim.Hide());
        page.PlayWaveAnim(sinking.Position, 4.5f, 4, 4);
        page.WaterDropAnim1(Node.Position, (3, 1));
    }

    void SetModelState(Pose pose)
    {
        // A pose's number is its child index, and Arrived ends the loop: a new pose needs its
        // child at the same index and a place before Arrived.
        for (int i = 0; i <= (int)Pose.Arrived; i++)
            _model[i].Show(i == (int)pose);
        _frogWaterAnim.Show(pose == Pose.Sinking);
    }

    void FrogNormalAnim()
    {
        Node.KillTweens();
        // 1.06 * 0.9433963 is 1, so the frog grows wider as it gets lower and keeps its area. The
        // endless loop then swings between this shape and the plain scale until KillTweens.
        Node.ScaleTo(1.06f, 0.9433963f, 0.5f).Ease(Ease.InOutSine).OnComplete(() => Node.ScaleTo(1, 0.5f).Ease(Ease.InOutSine).Yoyo(-1));
    }

    void EyeAnim(bool isFirst)
    {
        var arrived = _model[(int)Pose.Arrived];
        // Both eyes share one glance, time and delay, so they move together; the second eye's
        // completion starts the next glance.
        var glance = new Vector2(Rand.Float(-0.16f, 0.16f), Rand.Float(-0.16f, 0.16f));
        float seconds = Rand.Float(0.2f, 0.3f);
        float delay = isFirst ? 0 : Rand.Float(0.8f, 1.4f);
        arrived[0][0].LocalMoveTo(glance, seconds).Ease(Ease.InOutSine).Delay(delay);
        arrived[1][0].LocalMoveTo(glance, seconds).Ease(Ease.InOutSine).Delay(delay).OnComplete(() => EyeAnim(isFirst: false));
    }
}
