namespace Plinkaroo.Levels.UIPainting;

/// <summary>
/// Brush the dust off grandpa's old painting, taped to its easel. Once most of it is clean, the four strips of tape can be
/// peeled off one by one; with the fourth, the painting's frame comes down round it and the level is won.
/// </summary>
sealed class UIPaintingPage : UILevel
{
    /// <summary>The count looks at every second column and row of the cover, and this many of those samples must be clear.</summary>
    public const int ClearSamplesToWin = 235000;

    /// <summary>Columns of the cover counted in one frame after a release.</summary>
    const int ColumnsPerFrame = 70;

    /// <summary>A stroke that turns back by this much, in degrees, makes the brush's swish.</summary>
    const float TurnForSound = 100;

    /// <summary>Seconds that a peel may rest before its tearing sound stops.</summary>
    const float TearHold = 0.1f;

    /// <summary>Each strip's clean look, its end lifted for a fingernail, in the order up, down, left, right.</summary>
    static readonly string[] PeelableLooks =
    [
        "atles/ui/page/check/paintingPage/img_paintingpage_up1",
        "atles/ui/page/check/paintingPage/img_paintingpage_down1",
        "atles/ui/page/check/paintingPage/img_paintingpage_left1",
        "atles/ui/page/check/paintingPage/img_paintingpage_right1",
    ];

    public Sprite brush = null!;

    /// <summary>The soft dusting brush, whose bristles follow the finger while it brushes, and its place in the jar.</summary>
    public Node duster = null!;
    Vector3 dusterRest;
    public UIPaintingCover paintRawImg = null!;
    Node tapeNode = null!;
    StickerComponent upsticker = null!, downsticker = null!, rightsticker = null!, leftsticker = null!;
    Node up = null!, down = null!, left = null!, right = null!;

    /// <summary>Brush widths a drag may jump before the gap is filled.</summary>
    public float fillThreshold = 1;

    public bool isPaintOk;
    bool isSFXBrushed;
    float lastRatio;
    bool ischange;
    float time;

    /// <summary>Strips peeled off.</summary>
    public int Count { get; private set; }

    BrushShape stamp;

    public IEnumerable<StickerComponent> Strips => [upsticker, downsticker, leftsticker, rightsticker];

    protected override void OnCreate()
    {
        base.OnCreate();
        tapeNode = Node["tape"];
        (upsticker, downsticker, leftsticker, rightsticker) =
            (tapeNode["up"].Get<StickerComponent>(), tapeNode["down"].Get<StickerComponent>(), tapeNode["left"].Get<StickerComponent>(), tapeNode["right"].Get<StickerComponent>());
        (up, down, left, right) = (Node["frame/up"], Node["frame/down"], Node["frame/left"], Node["frame/right"]);
        foreach (var (strip, part) in Strips.Zip([up, down, left, right]))
        {
            // The dust on a strip travels with its tape.
            part.SetParent(strip.mainImage.Node, keepWorldPose: true);
            var com = strip;
            strip.OnRatioValueChanged += () => OnRatioValueChangedFunc(com);
            strip.OnEndDragFunc += OnEndDragFunc;
            strip.OnComplete += OnStickerComplete;
            strip.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        stamp = BrushShape.Of(brush);
        dusterRest = duster.Position;
        StartRoutine(PaintSFXCoroutine());
    }

    protected override void OnFrame()
    {
        if (ischange)
        {
            time = 0;
            ischange = false;
            return;
        }
        time += Time.Delta;
        if (time > TearHold)
        {
            time = 0;
            Services.Sounds.StopEFF("sichang");
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isPaintOk || IsPausedOrWon)
            return;
        isSFXBrushed = false;
        StopRoutine(nameof(CalcCountCoroutine));
        paintRawImg.ResetLastPoint();
        duster.KillTweens();
        duster.MoveTo(e.World.WithZ(0), 0.08f);
        duster.LocalTurnTo(-20, 0.1f);
        Paint(e.Position);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isPaintOk || IsPausedOrWon)
            return;
        duster.KillTweens();
        duster.Position = e.World.WithZ(0);
        Paint(e.Position);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isPaintOk || IsPausedOrWon)
            return;
        StartRoutine(nameof(CalcCountCoroutine));
        paintRawImg.ResetLastPoint();
        PutDusterBack();
    }

    void PutDusterBack()
    {
        duster.KillTweens();
        duster.MoveTo(dusterRest, 0.3f).Ease(Ease.InOutSine);
        duster.LocalTurnTo(0, 0.3f);
    }

    /// <summary>One stamp of the brush, joined to the last of the stroke when the finger jumped.</summary>
    void Paint(Vector2 screenPoint)
    {
        paintRawImg.PaintByBrush(screenPoint, stamp);
        isSFXBrushed = true;
    }

    /// <summary>Counts the cover afresh, a few columns a frame; a new touch stops it.</summary>
    IEnumerator CalcCountCoroutine()
    {
        if (isPaintOk)
            yield break;
        for (int x = 0; x < paintRawImg.ActiveTexture.Width; x += ColumnsPerFrame)
            yield return null;
        if (!paintRawImg.CheckOk())
            yield break;
        isPaintOk = true;
        OnEeaserEndEvent();
    }

    IEnumerator PaintSFXCoroutine()
    {
        var stored = Input.Position;
        float lastAngle = 0;
        while (true)
        {
            var now = Input.Position;
            if (isSFXBrushed)
            {
                var dir = (stored - now).Normalized;
                float angle = Vector2.SignedAngle((0, 1), dir);
                if (MathF.Abs(lastAngle - angle) >= TurnForSound && Vector2.Distance(now, stored) > 6)
                    Services.Sounds.CheckEff("tu", 1, 1);
                lastAngle = angle;
            }
            stored = now;
            isSFXBrushed = false;
            yield return null;
        }
    }

    /// <summary>The dust is gone: the tape shows its lifted ends and can be peeled.</summary>
    public void OnEeaserEndEvent()
    {
        foreach (var (strip, look) in Strips.Zip(PeelableLooks))
        {
            var sprite = Services.Resources.Load<Sprite>(look)!;
            strip.mainImage.Sprite = sprite;
            strip.backImage.Sprite = sprite.Washed(Hue.Cream.WithAlpha(0.6f));
        }
        foreach (var part in (Node[])[up, down, left, right])
            part.Active = false;
        foreach (var strip in Strips)
            strip.Enabled = true;
    }

    void OnRatioValueChangedFunc(StickerComponent com)
    {
        ischange = lastRatio != com.ratio;
        lastRatio = com.ratio;
        com.AutoRefresh = false;
        if (ischange)
            Services.Sounds.CheckEff("sichang", 1, 1);
    }

    void OnEndDragFunc()
    {
        Services.Sounds.StopEFF("sichang");
        Vibrate();
    }

    void OnStickerComplete()
    {
        Services.Sounds.StopEFF("sichang");
        if (++Count == 4)
            Win();
    }

    /// <summary>The frame comes down round the clean painting.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        var board = Node["Board"];
        board.Active = true;
        board.ScaleTo(1, 0.5f).Ease(Ease.InQuad).OnComplete(() =>
        {
            Services.Sounds.PlayEFF("gaigai", 1, 1);
            Vibrate();
        });
        base.Win();
    }
}
