/*
 * Turns a downward drag into running water. OnMove adds the drag up into a ratio from 0 to 1, and
 * SetWaterColumnSize applies it to the handle, the column and the splash. Past OpenRatio the tap
 * locks and the column pulses until CloseFaucet runs it down to nothing and tells the page. Those
 * later changes are tweens from DoWaterCloumnRatio, which feed the same method. Once open, OnFrame
 * moves the splash between hand and basin, and OnLateFrame keeps the column's end on it.
 */
namespace Plinkaroo.Levels.Handwashing;

/// <summary>The tap. A long drag down opens it for good; its splash then jumps between the basin and a hand held under it.</summary>
sealed class HandwashingFaucetController : GrabController<HandwashingPage>
{
    /// <summary>Downward travel, in canvas units, from shut to fully open.</summary>
    const float FullDrag = 1000;

    const float OpenRatio = 0.95f;
    const float ColumnWidth = 150;
    const float TWIST_DELTA_STEP = 20;
    const float TWIST_COOLDOWN = 0.12f;

    public Node _rtHandle = null!;
    public Line _waterCloumnLine = null!;
    public UIChildLoopTool _waterFlowVfx = null!;

    /// <summary>The splash, which is what washes.</summary>
    public Node WaterPoint = null!;

    Vector2 _handleOriginSize;
    Vector2 _waterVfxOriginLocalPos1;
    float _dragYAmount;

    /// <summary>The ratio at which the tap opened, from which every tween of the column starts.</summary>
    float _curWaterClampRatio = 1;

    bool isOnHand;
    /// <summary>
    /// While true, the handle turns with the water ratio. It is false during the pulse, so the
    /// handle rests while the column swells and thins.
    /// </summary>
    bool _isUpdateHandle = true;
    int _twistIndex;
    float _twistDeltaAcc;
    Cooldown twist;
    Tween? columnTween;

    public bool IsOk { get; private set; }

    /// <summary>Where the water lands on a hand.</summary>
    public Vector3 Point1WorldPos => Node.ToWorld(_waterVfxOriginLocalPos1);

    /// <summary>Where it lands in the basin.</summary>
    Vector3 Point2WorldPos => Node.ToWorld(LowerPoint);

    Vector2 LowerPoint => _waterVfxOriginLocalPos1 - (0, 300);

    /// <summary>
    /// Replaces the pulse with a short tween to full width, then frees the handle so that it turns
    /// back as the ratio falls to 0. The page hears of it only when that second tween completes.
    /// </summary>
    public void CloseFaucet()
    {
        _isUpdateHandle = false;
        DoWaterCloumnRatio(1, 0.1f).OnComplete(() =>
        {
            _isUpdateHandle = true;
            Node.After(0.15f, PlayTwist);
            PlayTwist();
            DoWaterCloumnRatio(0, 0.35f).OnComplete(page.OnFaucetClose);
        });
    }

    protected override void OnCreate()
    {
        (_handleOriginSize, _waterVfxOriginLocalPos1) = (_rtHandle.Size, WaterPoint.LocalPosition);
        // The splash is laid out at hand height, so that place must be stored before it is lowered
        // to the basin.
        WaterPoint.LocalPosition = LowerPoint;
    }

    protected override void OnGrab(PointerEvent e)
    {
        SizeHandle(1.1f);
        Vibrate();
    }

    protected override void OnRelease() => SizeHandle(1);

    protected override void OnMove(PointerEvent e)
    {
        // Dragging down gives a negative y, hence the subtraction. Until the tap locks, dragging
        // back up lowers the ratio again: 500 units down and 200 up leave 0.3.
        _dragYAmount = Maths.Clamp(_dragYAmount - e.Delta.y, 0, FullDrag);
        float ratio = _dragYAmount / FullDrag;
        SetWaterColumnSize(ratio);
        page.OnFaucetOpen(ratio);
        _twistDeltaAcc += MathF.Abs(e.Delta.y);
        // Travel in either direction counts towards the next squeak, and it is spent only when one
        // plays.
        if (ratio > 0.01f && _twistDeltaAcc >= TWIST_DELTA_STEP && twist.Ready(TWIST_COOLDOWN))
        {
            _twistDeltaAcc = 0;
            PlayTwist();
            Vibrate(Rand.Int(8, 15));
        }
        if (ratio > OpenRatio)
            OpenForGood(ratio);
    }

    protected override void OnFrame()
    {
        // Both landing points are tested wherever the splash is now, and a new move starts only
        // when the answer changes, so the tween is not restarted each frame.
        if (!IsOk || isOnHand == (page.OnTouching(Point1WorldPos) || page.OnTouching(Point2WorldPos)))
            return;
        isOnHand = !isOnHand;
        WaterPoint.KillTweens();
        WaterPoint.LocalMoveTo(isOnHand ? _waterVfxOriginLocalPos1 : LowerPoint, 0.1f);
    }

    protected override void OnLateFrame() => _waterCloumnLine[1] = WaterPoint.Anchored;

    void SizeHandle(float factor)
    {
        _rtHandle.KillTweens();
        _rtHandle.SizeTo(_handleOriginSize * factor, 0.1f);
    }

    void PlayTwist() => _CheckSFX(_twistIndex++ % 2 == 0 ? "ninglongtou1" : "ninglongtou2");

    void OpenForGood(float ratio)
    {
        (IsOk, _curWaterClampRatio) = (true, ratio);
        Lock();
        // The handle still follows this first tween and is frozen afterwards. A tap that opened at
        // 0.96 then pulses between 0.96 and 0.8 without end.
        DoWaterCloumnRatio(1, 0.1f).OnComplete(() =>
        {
            _isUpdateHandle = false;
            DoWaterCloumnRatio(0.8f, 0.15f).Ease(Ease.InOutSine).Yoyo(-1);
        });
    }

    Tween DoWaterCloumnRatio(float to, float seconds)
    {
        // Two live tweens would both write the column's size, so the earlier one is stopped first.
        columnTween?.Kill();
        return columnTween = Tween.Value(_curWaterClampRatio, to, seconds, SetWaterColumnSize).Link(Node);
    }

    void SetWaterColumnSize(float ratio)
    {
        if (_isUpdateHandle)
        {
            // Three full cosine turns from shut to open, with the sign mirroring the handle. Ratio
            // 0 gives a y scale of 1, 1/12 is edge-on at 0.3, and 1/6 gives -1. The 0.3 floor
            // keeps the handle from flattening to nothing.
            float turn = MathF.Cos(6 * MathF.PI * ratio);
            _rtHandle.Scaled(1, MathF.CopySign(Maths.Lerp(0.3f, 1, MathF.Abs(turn)), turn));
        }
        // The first call shows the splash, which then keeps later calls from starting the endless
        // routines again.
        if (!WaterPoint.Active)
            StartWater();
        _waterCloumnLine.Width = ColumnWidth * ratio;
        WaterPoint.Scaled(ratio);
        _waterFlowVfx.Node.Scaled(1, ratio);
    }

    void StartWater()
    {
        WaterPoint.Show();
        _waterCloumnLine.Node.Show();
        StartRoutine(WaterFlowVfxCoro());
        StartRoutine(FrameAnim());
    }

    IEnumerator WaterFlowVfxCoro()
    {
        while (true)
        {
            _waterFlowVfx.LoopValue += 2000 * Time.Delta;
            yield return null;
        }
    }

    IEnumerator FrameAnim()
    {
        WaterPoint[0].Scaled(0).ScaleTo(1, 0.1f);
        for (int frame = 0; ; frame = 1 - frame)
        {
            WaterPoint.ShowOnly(frame);
            yield return 0.1f;
        }
    }
}
