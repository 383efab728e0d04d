/*
 * Runs a verov as chains of tweens, where each step starts the next on completion. IdleStackAnim
 * and MoveTarget keep it wandering until a press kills the tweens; on release OnSingleUp asks the
 * page for a seat and chooses between boarding, jumping down and settling on the spot. The _rtBaby
 * node carries place and facing while _rtModel inside it carries bob, tilt and scale, so either
 * can be stopped alone. Three flags guard the flow: two refuse presses once it boards, and one
 * holds off the page's sorting.
 */
namespace Plinkaroo.Levels.BabyBus;

/// <summary>
/// A little verov on the platform. It wanders and glances about; picked up it panics and waves; let go over the bus of its
/// colour it climbs in and walks to the next free seat, otherwise it jumps back down to the platform.
/// </summary>
sealed class BabyBusController : Controller<BabyBusPage>, ISinglePointerDownHandler, ISinglePointerUpHandler, ISinglePointerDragHandler, IBabyBusSortCanvas
{
    /// <summary>Sorting order of a verov in the hand.</summary>
    const int HeldOrder = 50;

    /// <summary>
    /// The page compares this with the waiting bus's tag; they must match exactly.
    /// </summary>
    public string _babyTag = "";

    Node _rtBaby = null!, _rtModel = null!, _rtOutModel = null!, _rtPanic = null!, _eyeBrow = null!;
    Node _rtLeftEyeBall = null!, _rtRightEyeBall = null!, _rtMouth1 = null!, _rtMouth2 = null!, _rtLeftHand = null!, _rtRightHand = null!;
    /// <summary>
    /// Resting hand rotations, read once at the start, so that waving can begin from them and
    /// RestHands can return to them.
    /// </summary>
    Quaternion _leftRotation, _rightRotation;
    /// <summary>
    /// Centre of the wandering. It is not updated after a drop, so the verov drifts back towards
    /// its first home.
    /// </summary>
    Vector2 _originLocalPos;
    bool _isLocket, _isLockUpdateSortId, _isOk;
    Routine? _eyeAnim;
    UIDepth _canvas = null!;

    public bool IsWalking { get; private set; }
    public bool IsOk => _isOk;
    public Node BabyModel => _rtModel;
    public string BabyTag => _babyTag;
    public float PosY => Node.Position.y;

    protected override void OnStart()
    {
        _rtBaby = Node;
        _rtOutModel = Node["outModel"];
        _rtModel = _rtOutModel["model"];
        var art = _rtModel["art"];
        _rtPanic = art["panic"];
        _eyeBrow = art["eyeBrow"];
        _rtLeftEyeBall = art["leftEyeBall/eyeball"];
        _rtRightEyeBall = art["rightEyeBall/eyeball"];
        _rtMouth1 = art["mouth1"];
        _rtMouth2 = art["mouth2"];
        _rtLeftHand = art["leftHand"];
        _rtRightHand = art["rightHand"];
        _leftRotation = _rtLeftHand.LocalRotation;
        _rightRotation = _rtRightHand.LocalRotation;
        _originLocalPos = _rtBaby.LocalPosition.XY;
        _rtOutModel.Scale = Vector3.One;
        _rtOutModel.KillTweens();
        // The two scales multiply to 1, so the breathing keeps the area. It runs on outModel,
        // which later animations leave alone, and so goes on through them.
        _rtOutModel.ScaleTo(1.03f, 0.9708738f, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        _eyeAnim = StartRoutine(EyeAnim());
        _canvas = Node.Get<UIDepth>();
        ChangeState(0);
        IdleStackAnim();
    }

    IEnumerator EyeAnim()
    {
        while (true)
        {
            var to = new Vector2((Rand.Value - 0.5f) * 18, (Rand.Value - 0.5f) * 6);
            // Both eyes share one target, within 9 across and 3 up or down, so measuring the left
            // one is enough. At 50 units a second the longest glance takes about 0.38 seconds; the
            // floor keeps tiny ones from snapping.
            float d = MathF.Max(0.1f, Vector2.Distance(_rtLeftEyeBall.LocalPosition.XY, to) / 50);
            _rtLeftEyeBall.LocalMoveTo(to.WithZ(0), d);
            var right = _rtRightEyeBall.LocalMoveTo(to.WithZ(0), d);
            yield return right;
            yield return 1f;
        }
    }

    public void IdleAnim() => IdleStackAnim();

    public void IdleStackAnim()
    {
        var target = _originLocalPos + Rand.InUnitCircle * Rand.Float(100, 150);
        // A walk of 250 units takes 0.5 seconds, stretched by up to 1.3 so that the verovs do not
        // move in step.
        float d = MathF.Max(0.1f, Vector2.Distance(_rtBaby.LocalPosition.XY, target) / 500) * Rand.Float(1, 1.3f);
        // Each walk books the next after a rest of one to two seconds, which makes the wandering
        // endless.
        MoveTarget(target.WithZ(0), d, () => _rtBaby.After(Rand.Float(1, 2), IdleStackAnim));
    }

    public void MoveTarget(Vector3 targetPos, float duration, Action? callback)
    {
        IsWalking = true;
        _rtModel.KillTweens();
        _rtModel.AnchorTo((0, 50), 0.1f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtModel.AnchorTo((0, 0), 0.1f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        // Facing is the sign of the x scale; a target straight above or below counts as right.
        float s = targetPos.x - _rtBaby.LocalPosition.x >= 0 ? 1 : -1;
        _rtBaby.KillTweens();
        _rtBaby.LocalMoveTo(targetPos, duration).Linear().OnComplete(() =>
        {
            _rtModel.KillTweens();
            _rtModel.AnchorTo((0, 0), 0.1f).Ease(Ease.InOutSine);
            IsWalking = false;
            callback?.Invoke();
        });
        _rtBaby.Scale = (s, 1, 1);
    }

    /// <summary>0: calm; 1: frightened, while held; 2: happy, seated.</summary>
    public void ChangeState(int stateId)
    {
        // The panic group has its own eyes and mouth, so the ordinary face is hidden in state 1.
        bool eyes = stateId is 0 or 2;
        _rtLeftEyeBall.Parent!.Show(eyes);
        _rtRightEyeBall.Parent!.Show(eyes);
        _eyeBrow.Show(eyes);
        _rtMouth1.Show(stateId == 0);
        _rtPanic.Show(stateId == 1);
        _rtMouth2.Show(stateId == 2);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket || _isOk)
            return false;
        _rtBaby.Position = e.World.WithZ(0);
        DownAnim();
        // Without this lock the page's next late frame would overwrite the held order.
        _isLockUpdateSortId = true;
        _canvas.SetOrder(SortingLayer.GameUI, HeldOrder);
        // The page counts walkers for the footstep sounds, so a walk cut short by the press has to
        // be cleared here.
        IsWalking = false;
        _PlaySFX("wanjujiao");
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e) => _rtBaby.Position = e.World.WithZ(0);

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        // A seat in the answer is already used up on the bus, so boarding must follow.
        var seat = page.TryEnterBus(this, out var enterPoint, out var targetPoint, out int enterCarSortId, out int outdoorSortId);
        if (seat is not null)
        {
            Board(seat, enterPoint, targetPoint, enterCarSortId, outdoorSortId);
            return;
        }
        if (page.GetClosePoint(_rtBaby.Position.XY, out var target))
        {
            _rtBaby.After(0.3f, () => _PlaySFX("verovunou01"));
            // Sorting stays locked until the landing is over, so the verov flies down in front of
            // the others.
            JumpTarget(target, () =>
            {
                _isLockUpdateSortId = false;
                ChangeState(0);
                _rtBaby.After(0.5f, IdleAnim);
            });
            return;
        }
        _isLockUpdateSortId = false;
        UpAnim();
    }

    void Board(Node seat, Vector2 enterPoint, Vector2 targetPoint, int enterCarSortId, int outdoorSortId)
    {
        // Set before the first tween, so the verov can't be picked up again on its way to the
        // seat.
        _isOk = _isLocket = _isLockUpdateSortId = true;
        _canvas.SetOrder(SortingLayer.GameUI, outdoorSortId);
        // The enter and seat points are in the seat collection's units. The parent must change
        // before JumpTarget2 reads the local position.
        _rtBaby.SetParent(seat, keepWorldPose: true);
        // For the first seat the way is a hop to (-231, -300), up to (-231, 0), along to (-70, 0)
        // and up to (-70, 70), changing to the inside order at the door. Hop, shake and walks take
        // 1.7 to 2 seconds, about the wait a full bus gives; slower steps would still be running
        // as the door shuts.
        JumpTarget2(enterPoint + new Vector2(0, -300), () =>
            MoveTarget(enterPoint.WithZ(0), 0.5f, () =>
            {
                _canvas.SetOrder(SortingLayer.GameUI, enterCarSortId);
                MoveTarget((targetPoint.x, enterPoint.y, 0), 0.5f, () =>
                    MoveTarget(targetPoint.WithZ(0), 0.3f, () =>
                    {
                        _rtBaby.Scale = (-1, 1, 1);
                        _rtModel.KillTweens();
                        _rtModel.ScaleTo(1.03f, 0.1f).Ease(Ease.InOutSine)
                            .OnComplete(() => _rtModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
                        ChangeState(2);
                    }));
            }));
        Node.After(0.3f, () => _PlaySFX($"verovyin0{Rand.Int(1, 4)}"));
    }

    public void DownAnim()
    {
        ChangeState(1);
        _rtModel.KillTweens();
        // The model hangs 250 below the pointer while _rtBaby stays on it, which is why the page
        // tests the model's box against the bus.
        _rtModel.AnchorTo((0, -250), 0.15f).Ease(Ease.InOutSine);
        _rtModel.LocalTurnTo((0, 0, -90), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
            _rtModel.ShakeRotation(0.3f, (0, 0, 25), 5, 90, fadeOut: false, harmonic: true).Loops(-1, Loop.Incremental));
        _rtModel.ShakeScale(0.3f, (0.1f, 0.1f, 0), 3, 90, fadeOut: false, harmonic: true).Loops(-1, Loop.Incremental);
        _rtLeftHand.KillTweens();
        _rtRightHand.KillTweens();
        // Starting from rest keeps repeated pick-ups from adding one swing on top of another.
        _rtLeftHand.LocalRotation = _leftRotation;
        _rtRightHand.LocalRotation = _rightRotation;
        _rtLeftHand.LocalTurnTo((Quaternion.Euler(0, 0, -90) * _leftRotation).EulerAngles, 0.18f).Loops(-1, Loop.Yoyo);
        _rtRightHand.LocalTurnTo((Quaternion.Euler(0, 0, 90) * _rightRotation).EulerAngles, 0.18f).Loops(-1, Loop.Yoyo);
        _rtBaby.KillTweens();
    }

    public void UpAnim()
    {
        ChangeState(0);
        _rtModel.KillTweens();
        _rtModel.AnchorTo((0, 0), 0.15f).Ease(Ease.InOutSine);
        _rtModel.LocalTurnTo((0, 0, 0), 0.15f).Ease(Ease.InOutSine);
        _rtModel.ScaleTo(1, 0.1f);
        RestHands(0.1f);
        // The half second leaves time for the model to straighten before it walks.
        _rtModel.After(0.5f, IdleAnim);
    }

    void RestHands(float seconds)
    {
        _rtLeftHand.KillTweens();
        _rtRightHand.KillTweens();
        _rtLeftHand.LocalTurnTo(_leftRotation.EulerAngles, seconds);
        _rtRightHand.LocalTurnTo(_rightRotation.EulerAngles, seconds);
    }

    /// <summary>Bounces back down to the platform.</summary>
    public void JumpTarget(Vector2 target, Action? callback)
    {
        float dy = MathF.Abs(target.y - _rtBaby.LocalPosition.y);
        // Flight time grows with height: a 250 drop takes 0.35 seconds, and 500 or more takes 0.5.
        float d = Maths.Lerp(0.2f, 0.5f, Maths.Clamp01(dy / 500));
        _rtModel.KillTweens();
        _rtModel.AnchorTo((0, 0), d).Ease(Ease.InOutSine);
        // From the held tilt of -90 the model rolls on to -280 in the air and finishes at -360,
        // upright, on landing.
        _rtModel.LocalTurnTo((0, 0, -280), d).Ease(Ease.InOutSine);
        _rtModel.ScaleTo(1, d);
        RestHands(d);
        float s = target.x - _rtBaby.LocalPosition.x >= 0 ? 1 : -1;
        _rtBaby.KillTweens();
        // The arc is as high as the drop, kept between 100 and 1000, so even a short one shows a
        // hop.
        _rtBaby.LocalJumpTo(target.WithZ(0), MathF.Min(1000, MathF.Max(100, dy)), 1, d).OnComplete(() =>
        {
            // The callback waits for a rebound of 200 up and down, 0.3 seconds after touchdown.
            _rtModel.AnchorTo((0, 200), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
                _rtModel.AnchorTo((0, 0), 0.15f).Ease(Ease.InOutSine).OnComplete(() => callback?.Invoke()));
            _rtModel.ShakeScale(0.2f, 0.2f, 5, 90, fadeOut: true);
            _rtModel.LocalTurnTo((0, 0, -360), 0.15f).Ease(Ease.InOutSine);
        });
        _rtBaby.Scale = (s, 1, 1);
    }

    /// <summary>The hop up into the bus.</summary>
    public void JumpTarget2(Vector2 target, Action? callback)
    {
        float dy = MathF.Abs(target.y - _rtBaby.LocalPosition.y);
        float d = Maths.Lerp(0.2f, 0.5f, Maths.Clamp01(dy / 500));
        _rtModel.KillTweens();
        _rtModel.AnchorTo((0, 0), d).Ease(Ease.InOutSine);
        // No somersault here: the model is upright halfway through the flight. The arc below is at
        // least 300 high.
        _rtModel.LocalTurnTo((0, 0, 0), d / 2).Ease(Ease.InOutSine);
        _rtModel.ScaleTo(1, d);
        RestHands(d);
        float s = target.x - _rtBaby.LocalPosition.x >= 0 ? 1 : -1;
        _rtBaby.KillTweens();
        _rtBaby.LocalJumpTo(target.WithZ(0), MathF.Min(1000, MathF.Max(300, dy)), 1, d).OnComplete(() =>
        {
            // The walk through the door starts only when this shake ends, 0.2 seconds after
            // landing.
            _rtModel.ShakeScale(0.2f, 0.15f, 5, 90, fadeOut: true).OnComplete(() => callback?.Invoke());
            ChangeState(0);
        });
        _rtBaby.Scale = (s, 1, 1);
    }

    /// <summary>
    /// Takes the next order and returns it for the next item in line. A locked verov hands the
    /// number back unused, leaving no gap. From 31, twelve verovs and the sign reach 44 at most,
    /// below HeldOrder.
    /// </summary>
    public int SetSortId(int sortId)
    {
        if (_isLockUpdateSortId)
            return sortId;
        _canvas.SetOrder(SortingLayer.GameUI, sortId + 1);
        return sortId + 1;
    }
}
