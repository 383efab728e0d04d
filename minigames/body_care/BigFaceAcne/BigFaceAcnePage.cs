namespace Plinkaroo.Levels.BigFaceAcne;

/// <summary>
/// Tap a pimple quickly and often: two fingers pinch it, every tap adds pressure, the pressure drains away between taps and the face
/// shows the strain. At the top the pimple bursts and the next one comes up. Won after the seventh burst, once the pressure is gone.
/// </summary>
sealed class BigFaceAcnePage : UILevel
{
    public enum PimpleState { Idle, Ready, Easy, Tired, SuperTired, Burst, Happy }

    /// <summary>How far, in the eye's units, an eyeball turns towards the pimple being squeezed.</summary>
    const float EyeReach = 120;

    /// <summary>Where the fingertips press, beside the pimple, in page units.</summary>
    static readonly Vector2 HandSpread = (190, 20);

    /// <summary>The hands' x, either side, when they are withdrawn off the screen.</summary>
    const float HandsAway = 1000;

    const float HandMoveSeconds = 0.08f;
    const float PinchSeconds = 0.07f;

    public BigFacePimpleController? currentSelectedPimple;
    public int pimpleCount;
    public List<Node> pimples = [];
    public PimpleState currentState = PimpleState.Idle;
    public bool isIncreasingPressure;
    public float pressure;
    public float easyThreshold = 10;
    public float tiredThreshold = 20;
    public float superTiredThreshold = 30;

    /// <summary>Pressure lost a second while no finger presses: slow at first, faster after a tap, fastest once the hands are gone.</summary>
    public float basePressureDecreaseRate = 1;

    public float basePressureIncreaseRate = 5;
    public bool isinBurstAnim;
    public bool hasReady;
    public int hasbornPimpleCount;

    Node handR = null!;
    Node handL = null!;
    Node eyeballL = null!;
    Node eyeballR = null!;
    Vector2 origineyeBrowL;
    Vector2 origineyeBrowR;
    Vector2 originHappyBrowL;
    Vector2 originHappyBrowR;
    Node mouthRoot = null!;
    Node eyeBrowL = null!;
    Node eyeBrowR = null!;
    Node eyeL = null!;
    Node eyeR = null!;
    Node tiredFace = null!;
    Node eyeBrowHappyL = null!;
    Node eyeBrowHappyR = null!;
    Node star = null!;
    Node star2 = null!;

    /// <summary>The head, round which the win is cheered.</summary>
    public Rect headArea;

    public int PimplesToBurst => pimples.Count;

    protected override void OnCreate()
    {
        for (int i = 1; i <= 7; i++)
            pimples.Add(Node[$"pimple{i}"]);
        handR = Node["handR"];
        handL = Node["handL"];
        eyeL = Node["eyeL"];
        eyeR = Node["eyeR"];
        eyeballL = eyeL[0];
        eyeballR = eyeR[0];
        mouthRoot = Node["mouthRoot"];
        eyeBrowL = Node["eyeBrowL"];
        eyeBrowR = Node["eyeBrowR"];
        tiredFace = Node["tiredFace"];
        eyeBrowHappyL = Node["eyeBrowHappyL"];
        eyeBrowHappyR = Node["eyeBrowHappyR"];
        star = Node["star"];
        star2 = Node["star2"];
        origineyeBrowL = eyeBrowL.Anchored;
        origineyeBrowR = eyeBrowR.Anchored;
        originHappyBrowL = eyeBrowHappyL.Anchored;
        originHappyBrowR = eyeBrowHappyR.Anchored;
    }

    protected override void OnStart()
    {
        UpdateAnim();
        StartRoutine(ShowPimplesInStart());
    }

    /// <summary>Two pimples come up, and he frowns at them for a moment.</summary>
    IEnumerator ShowPimplesInStart()
    {
        ShowNextPimple();
        yield return 0.5f;
        ShowNextPimple();
        yield return 0.5f;
        PlayEyebrowAnimation();
    }

    void PlayEyebrowAnimation()
    {
        HandleyeBrowAnim(true);
        // Back to the easy brows only if nobody has started squeezing meanwhile, whose look has brows of its own.
        CallAfter(1.5f, () =>
        {
            if (currentState == PimpleState.Idle)
                HandleyeBrowAnim(false);
        });
    }

    public void ShowNextPimple()
    {
        if (hasbornPimpleCount < pimples.Count)
            pimples[hasbornPimpleCount++].Active = true;
    }

    public void SetCurrentSelectedPimple(BigFacePimpleController pimple)
    {
        if (pimple != currentSelectedPimple)
        {
            if (currentSelectedPimple is { } previous)
            {
                pressure = 0;
                previous.CancelFaceAnim();
                previous.CancelPimpleAnim();
            }
            currentSelectedPimple = pimple;
        }
        HandlePimpleEyeAnim();
        Vibrate();
    }

    /// <summary>Both eyes look at the pimple being squeezed.</summary>
    void HandlePimpleEyeAnim()
    {
        if (currentSelectedPimple is { } pimple)
            FaceLooks.LookAt(pimple.Node.Position, EyeReach, (eyeL, eyeballL), (eyeR, eyeballR));
    }

    public void StartIncreasingPressure()
    {
        basePressureDecreaseRate = 15;
        pressure += basePressureIncreaseRate;
        MoveAndFirstInCreasingHandAnim();
        Services.Sounds.CheckEff("jidoujio", 1, 1);
    }

    /// <summary>The fingertips come to either side of the pimple and pinch.</summary>
    void MoveAndFirstInCreasingHandAnim()
    {
        var at = currentSelectedPimple!.Node.Anchored;
        var right = at + (HandSpread.x, -HandSpread.y);
        var left = at + (-HandSpread.x, HandSpread.y);
        handR.KillTweens();
        handL.KillTweens();
        handR.Y = right.y;
        handL.Y = left.y;
        handR.AnchorTo(right, HandMoveSeconds);
        handL.AnchorTo(left, HandMoveSeconds).OnComplete(HandleFirstAnim);
    }

    void HandleFirstAnim()
    {
        handR.KillTweens();
        handL.KillTweens();
        handR.AnchorXTo(handR.X - 10, PinchSeconds);
        handL.AnchorXTo(handL.X + 10, PinchSeconds).OnComplete(() =>
        {
            handR.AnchorXTo(handR.X + 10, PinchSeconds);
            handL.AnchorXTo(handL.X - 10, PinchSeconds);
        });
        currentSelectedPimple?.HandleFaceAnim();
        eyeBrowL.LocalTurnTo(-14, PinchSeconds);
        eyeBrowR.LocalTurnTo(14, PinchSeconds).OnComplete(() =>
        {
            eyeBrowL.LocalTurnTo(-12, PinchSeconds);
            eyeBrowR.LocalTurnTo(12, PinchSeconds);
        });
        eyeBrowL.AnchorXTo(origineyeBrowL.x + 15, PinchSeconds);
        eyeBrowR.AnchorXTo(origineyeBrowR.x - 15, PinchSeconds).OnComplete(() =>
        {
            eyeBrowL.AnchorXTo(origineyeBrowL.x, PinchSeconds);
            eyeBrowR.AnchorXTo(origineyeBrowR.x, PinchSeconds);
        });
    }

    protected override void OnFrame()
    {
        if (currentSelectedPimple is not { } pimple)
            return;
        if (!isIncreasingPressure)
        {
            pressure -= basePressureDecreaseRate * Time.Delta;
            hasReady = false;
        }
        pressure = Maths.Clamp(pressure, 0, superTiredThreshold);
        CheckState();
        UpdatePusAnim(pimple);
    }

    void UpdatePusAnim(BigFacePimpleController pimple) => pimple.HandlePimpleAnim(pressure / superTiredThreshold);

    void CheckState()
    {
        float p = pressure;
        PimpleState next;
        if (p == 0 && pimpleCount >= PimplesToBurst)
            next = PimpleState.Happy;
        else if (p >= superTiredThreshold && !isinBurstAnim)
        {
            pusAnim();
            next = PimpleState.Burst;
        }
        else if (p >= tiredThreshold && p < superTiredThreshold)
            next = PimpleState.SuperTired;
        else if (p >= easyThreshold && p < tiredThreshold)
            next = PimpleState.Tired;
        else
        {
            // Below the first step the face keeps what it has, and rests only when the pressure is all gone.
            if (hasReady && currentState == PimpleState.Ready && p > 0 && p < easyThreshold)
                SetState(PimpleState.Easy);
            else if (p <= 0)
                SetState(PimpleState.Idle);
            else if (currentState == PimpleState.Idle && isIncreasingPressure)
            {
                hasReady = false;
                SetState(PimpleState.Ready);
            }
            return;
        }
        SetState(next);
    }

    public void SetState(PimpleState newState)
    {
        if (newState == currentState)
            return;
        currentState = newState;
        UpdateAnim();
    }

    void UpdateAnim()
    {
        cancelAllObj();
        switch (currentState)
        {
            case PimpleState.Idle:
                HandleRandomEyeAnim();
                HandleTiredFaceAnim(false);
                HandleMouthAnim(0);
                HandleyeBrowAnim(false);
                break;
            case PimpleState.Ready or PimpleState.Easy or PimpleState.Tired:
                HandleTiredFaceAnim(false);
                HandleMouthAnim(1);
                HandleyeBrowAnim(true);
                break;
            case PimpleState.SuperTired or PimpleState.Burst:
                HandleTiredFaceAnim(true);
                HandleMouthAnim(1);
                break;
            case PimpleState.Happy:
                HandleRandomEyeAnim();
                HandleTiredFaceAnim(false);
                HandleMouthAnim(2);
                HandleyeBrowAnim(false);
                BornShineAnim();
                break;
        }
    }

    void cancelAllObj()
    {
        foreach (var part in new[] { tiredFace, eyeBrowHappyL, eyeBrowHappyR, eyeBrowL, eyeBrowR, eyeL, eyeR })
            part.Active = false;
    }

    void HandleTiredFaceAnim(bool isenabled)
    {
        tiredFace.Active = isenabled;
        foreach (var part in new[] { eyeBrowHappyL, eyeBrowHappyR, eyeBrowL, eyeBrowR, eyeL, eyeR })
            part.Active = !isenabled;
    }

    void HandleMouthAnim(int childIndex) => mouthRoot.ShowOnly(childIndex);

    /// <summary>True: the knitted brows of a squeeze; false: the easy ones.</summary>
    void HandleyeBrowAnim(bool isEnable)
    {
        if (currentState is PimpleState.SuperTired or PimpleState.Burst)
            return;
        eyeBrowL.Active = eyeBrowR.Active = isEnable;
        eyeBrowHappyL.Active = eyeBrowHappyR.Active = !isEnable;
    }

    /// <summary>The idle glance: the eyes wander and the easy brows bob, over and over, until a tap.</summary>
    void HandleRandomEyeAnim() =>
        FaceLooks.Glance(eyeballL, eyeballR, (eyeBrowHappyL, originHappyBrowL), (eyeBrowHappyR, originHappyBrowR), HandleRandomEyeAnim);

    /// <summary>The fingers go back off the screen and the squeezed skin lets go.</summary>
    public void ResetHandPosition()
    {
        if (currentSelectedPimple is not { } pimple)
            return;
        basePressureDecreaseRate = 50;
        handR.KillTweens();
        handL.KillTweens();
        pimple.CancelFaceAnim();
        handR.AnchorXTo(HandsAway, 0.1f).Ease(Ease.InOutQuad);
        handL.AnchorXTo(-HandsAway, 0.1f).Ease(Ease.InOutQuad);
        eyeBrowL.LocalTurnTo(-11, PinchSeconds);
        eyeBrowR.LocalTurnTo(11, PinchSeconds);
    }

    public void ResetEyePos()
    {
        eyeballL.AnchorTo(Vector2.Zero, 0.1f);
        eyeballR.AnchorTo(Vector2.Zero, 0.1f);
    }

    void pusAnim()
    {
        Vibrate(100);
        pimpleCount++;
        Services.Sounds.CheckEff("jidouawo", 1, 1);
        var centre = Camera.Main.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2));
        currentSelectedPimple!.PusAnim(centre, (centre.x, centre.y, 0));
    }

    /// <summary>All clear: he beams, two stars shine and the level is won.</summary>
    void BornShineAnim()
    {
        CallAfter(0.8f, () =>
        {
            Win();
            this.Celebrate(headArea);
            this.Twinkle(headArea, count: 6);
            star.Scale = star2.Scale = Vector3.Zero;
            Services.Sounds.CheckEff("xingxing", 1, 1);
            foreach (var shine in new[] { star, star2 })
            {
                shine.Alpha = 0;
                shine.ScaleTo(Rand.Float(0.5f, 0.6f), 0.4f);
            }
            star.FadeTo(1, 0.4f).OnComplete(() =>
            {
                star.ScaleTo(0.7f, 0.4f);
                star.FadeTo(0, 1);
            });
            star2.FadeTo(1, 0.4f).OnComplete(() =>
            {
                star2.ScaleTo(0.7f, 1);
                star2.FadeTo(0, 1);
            });
        });
    }
}
