namespace Plinkaroo.Levels.Handwashing;

/// <summary>The tap. A long drag down opens it for good; its splash then jumps between the basin and a hand held under it.</summary>
sealed class HandwashingFaucetController : GrabController<HandwashingPage>
{
    /// <summary>Downward travel, in canvas units, from shut to fully open.</summary>
    const float FullDrag = 1000;

    const float OpenRatio = 0.95f;
    const float ColumnWidth = 150;
    const float TwistDeltaStep = 20;
    const float TwistCooldown = 0.12f;

    public Node handle = null!;
    public Line waterColumn = null!;
    public UIChildLoopTool waterFlowVfx = null!;

    /// <summary>The splash, which is what washes.</summary>
    public Node WaterPoint = null!;

    Vector2 handleOriginSize;
    Vector2 upperPoint;
    float dragYAmount;

    /// <summary>The ratio at which the tap opened, from which every tween of the column starts.</summary>
    float openedRatio = 1;

    bool isOnHand;
    bool isUpdateHandle = true;
    int twistIndex;
    float twistDeltaAcc;
    Cooldown twist;
    Tween? columnTween;

    public bool IsOk { get; private set; }

    /// <summary>Where the water lands on a hand.</summary>
    public Vector3 Point1WorldPos => Node.ToWorld(upperPoint);

    /// <summary>Where it lands in the basin.</summary>
    Vector3 Point2WorldPos => Node.ToWorld(LowerPoint);

    Vector2 LowerPoint => upperPoint - (0, 300);

    public void CloseFaucet()
    {
        isUpdateHandle = false;
        DoWaterColumnRatio(1, 0.1f).OnComplete(() =>
        {
            isUpdateHandle = true;
            Node.After(0.15f, PlayTwist);
            PlayTwist();
            DoWaterColumnRatio(0, 0.35f).OnComplete(page.OnFaucetClose);
        });
    }

    protected override void OnCreate()
    {
        (handleOriginSize, upperPoint) = (handle.Size, WaterPoint.LocalPosition);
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
        dragYAmount = Maths.Clamp(dragYAmount - e.Delta.y, 0, FullDrag);
        float ratio = dragYAmount / FullDrag;
        SetWaterColumnSize(ratio);
        page.OnFaucetOpen(ratio);
        twistDeltaAcc += MathF.Abs(e.Delta.y);
        if (ratio > 0.01f && twistDeltaAcc >= TwistDeltaStep && twist.Ready(TwistCooldown))
        {
            twistDeltaAcc = 0;
            PlayTwist();
            Vibrate(Rand.Int(8, 15));
        }
        if (ratio > OpenRatio)
            OpenForGood(ratio);
    }

    protected override void OnFrame()
    {
        if (!IsOk || isOnHand == (page.OnTouching(Point1WorldPos) || page.OnTouching(Point2WorldPos)))
            return;
        isOnHand = !isOnHand;
        WaterPoint.KillTweens();
        WaterPoint.LocalMoveTo(isOnHand ? upperPoint : LowerPoint, 0.1f);
    }

    protected override void OnLateFrame() => waterColumn[1] = WaterPoint.Anchored;

    void SizeHandle(float factor)
    {
        handle.KillTweens();
        handle.SizeTo(handleOriginSize * factor, 0.1f);
    }

    void PlayTwist() => _CheckSFX(twistIndex++ % 2 == 0 ? "ninglongtou1" : "ninglongtou2");

    void OpenForGood(float ratio)
    {
        (IsOk, openedRatio) = (true, ratio);
        Lock();
        DoWaterColumnRatio(1, 0.1f).OnComplete(() =>
        {
            isUpdateHandle = false;
            DoWaterColumnRatio(0.8f, 0.15f).Ease(Ease.InOutSine).Yoyo(-1);
        });
    }

    Tween DoWaterColumnRatio(float to, float seconds)
    {
        columnTween?.Kill();
        return columnTween = Tween.Value(openedRatio, to, seconds, SetWaterColumnSize).Link(Node);
    }

    void SetWaterColumnSize(float ratio)
    {
        if (isUpdateHandle)
        {
            float turn = MathF.Cos(6 * MathF.PI * ratio);
            handle.Scaled(1, MathF.CopySign(Maths.Lerp(0.3f, 1, MathF.Abs(turn)), turn));
        }
        if (!WaterPoint.Active)
            StartWater();
        waterColumn.Width = ColumnWidth * ratio;
        WaterPoint.Scaled(ratio);
        waterFlowVfx.Node.Scaled(1, ratio);
    }

    void StartWater()
    {
        WaterPoint.Show();
        waterColumn.Node.Show();
        StartRoutine(WaterFlowVfxCoro());
        StartRoutine(FrameAnim());
    }

    IEnumerator WaterFlowVfxCoro()
    {
        while (true)
        {
            waterFlowVfx.LoopValue += 2000 * Time.Delta;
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
