namespace Plinkaroo.Levels.ScoopingIceCream;

/// <summary>
/// The scoop. Pulled to the left it cuts the tub at its edge, crawling while it cuts, and the ball in it grows with the share
/// of the tub it has taken; a full ball jumps onto the waiting cone.
/// </summary>
sealed class ScoopingIceCreamToolController : Controller<ScoopingIceCreamPage>
{
    /// <summary>Share of the tub that makes one full ball.</summary>
    public const float BallShare = 0.2f;
    /// <summary>Balls the scoop serves before it is finished.</summary>
    const int MostBalls = 5;
    /// <summary>Slide of the ball's picture into the scoop as it fills.</summary>
    const float TextureSlide = 456;

    public ScoopingIceRawImageController rawImage = null!;
    public Node visual = null!, checkPos = null!, rt = null!, ball = null!, ballTextureRT = null!, ballPrefab = null!, limitArea = null!;
    /// <summary>The widest angle off straight left at which a pull still cuts.</summary>
    public float maxOffAxisAngleDeg = 30;
    public float Epsilon = 0.01f;
    /// <summary>Share of the way to the finger closed a second, normally and just after a cut.</summary>
    public float SpeedFast = 20, SpeedSlow = 1;
    /// <summary>Seconds the scoop stays slow after each cut.</summary>
    public float SlowHold = 0.08f;
    public float sfxStopDelay = 0.1f;
    public int pointID = -1000;
    public bool isDown, isDownState, isInAnim, isok;
    public Vector2 posDelta, targetPos;
    public float slowHoldUntil;
    public bool idleCleared;
    public int count;
    public float ratio, lastRatio;
    public float sfxIdleUntil;

    protected override void OnCreate()
    {
        rawImage = page.Node["RawImage"].Get<ScoopingIceRawImageController>();
        visual = Node["visual"];
        checkPos = Node["pos"];
        rt = Node;
        ball = Node["visual/down/ball"];
        ballTextureRT = ball["texture"];
        ballPrefab = Node["visual/down/ballPrefab"];
        limitArea = page.Node["limitArea"];
        targetPos = Node.Position;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != -1000 || isok || isInAnim || IsPausedOrWon)
            return;
        pointID = e.Id;
        isDown = true;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        if (!isDownState)
        {
            isDownState = true;
            SetState(visual, 1);
        }
        targetPos = Node.Position;
        posDelta = (Vector2)Node.Position - e.World;
        _PlaySFX("jinshu03");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || isok || isInAnim)
            return;
        targetPos = (e.World + posDelta).ClampToTargetRect(limitArea, Node);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointID || isok || isInAnim)
            return;
        PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused || isok || (pointID == -1000 && isInAnim))
            return;
        PointUp();
    }

    public void PointUp()
    {
        isDown = false;
        pointID = -1000;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        rawImage.ResetLastPoint();
        _StopSFX("monaiyou1");
    }

    protected override void OnFixedStep() => HandleBrushing();

    void HandleBrushing()
    {
        if (!isDown || isok || isInAnim)
        {
            if (!idleCleared)
            {
                rawImage.ResetLastPoint();
                rawImage.isBrushed = false;
                idleCleared = true;
            }
            return;
        }
        idleCleared = false;
        var d = targetPos - (Vector2)Node.Position;
        if (d.x < -Epsilon)
        {
            rawImage.isBrushed = false;
            if (MathF.Abs(d.y) <= -d.x * MathF.Tan(maxOffAxisAngleDeg * Maths.Deg2Rad))
            {
                if (CheckPaint())
                    slowHoldUntil = Time.Now + SlowHold;
            }
            else
                rawImage.ResetLastPoint();
        }
        else
        {
            rawImage.isBrushed = false;
            rawImage.ResetLastPoint();
        }
        float speed = Time.Now < slowHoldUntil ? SpeedSlow : SpeedFast;
        Node.Position = Vector3.Lerp(Node.Position, targetPos.WithZ(0), Maths.Clamp01(speed * Time.FixedStep));
        UpdateBall();
    }

    bool CheckPaint() => rawImage.CheckPaint(checkPos.ScreenPosition);

    void UpdateBall()
    {
        ratio = Maths.Clamp01(rawImage.GetEraseCompletionRatio() / BallShare);
        float step = Maths.Clamp01(Time.FixedStep * 20);
        ball.Scale = Vector2.Lerp(ball.Scale, (ratio, ratio), step);
        ballTextureRT.Anchored = Vector2.Lerp(ballTextureRT.Anchored, (TextureSlide - TextureSlide * ratio, 0), step);
        if (ratio != lastRatio)
        {
            sfxIdleUntil = Time.Now + sfxStopDelay;
            _CheckSFX("monaiyou1", 1, 1);
            Vibrate(Rand.Int(5, 15));
        }
        else if (Time.Now >= sfxIdleUntil)
            _StopSFX("monaiyou1");
        lastRatio = ratio;
        if (ratio >= 1)
        {
            _StopSFX("monaiyou1");
            _PlaySFX("so");
            Vibrate();
            DownBall();
            ResetBallState();
        }
    }

    void ResetBallState()
    {
        rawImage.ResetPixel();
        lastRatio = 0;
    }

    void DownBall()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        if (!page.TryGetNextBallSlot(out var slot, out int order))
        {
            ResetBallState();
            isInAnim = false;
            return;
        }
        // Only a ball that reaches a cone counts towards the scoop's five: one cut while no cone waits goes back into the
        // tub, or the last customer could be left without.
        count++;
        if (count > MostBalls - 1)
            isok = true;
        var hand = page.currentHand!;
        var copy = ballPrefab.Clone(ballPrefab.Parent!);
        copy.Position = ball.Position;
        ball.Active = false;
        copy.Active = true;
        copy.SetParent(hand["pos"], keepWorldPose: true);
        copy.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, order);
        copy.AnchorJumpTo(slot!.Anchored, 200, 1, 0.3f).Link(Node).OnComplete(() =>
        {
            hand.LocalTurnTo(-10, 0.1f).Then(hand.LocalTurnTo(0, 0.1f));
            page.OnBallLanded();
        });
        visual.LocalTurnTo(60, 0.15f).OnComplete(() =>
        {
            PointUp();
            SetState(visual, 0);
            visual.LocalTurnTo(0, 0.3f).OnComplete(() =>
            {
                ball.Active = true;
                ball.Scale = (0, 0);
                isDownState = false;
                isInAnim = false;
            });
        });
    }

    static void SetState(Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].Active = i == index;
    }
}
