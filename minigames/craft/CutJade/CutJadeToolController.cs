namespace Plinkaroo.Levels.CutJade;

/// <summary>
/// The grinder. Held, it follows the finger, heavily held back while its disc bites; let go, it tumbles down onto the floor.
/// Each further 1 % of the rock ground off chips a piece away.
/// </summary>
sealed class CutJadeToolController : Controller<CutJadePage>
{
    /// <summary>Share of the rock that chips off one piece.</summary>
    public float triggerStep = 0.01f;

    /// <summary>How hard the tool shakes, in degrees: 8 until it is first held, then 10 while grinding and 5 while not.</summary>
    public float angle = 8;

    /// <summary>Share of the skin ground off that finishes the jade.</summary>
    const float FinishShare = 0.98f;

    /// <summary>How fast the tool catches up with the finger, per second: slowly while it grinds, at once while it does not.</summary>
    const float GrindingFollow = 0.5f, FreeFollow = 30;

    /// <summary>Spin of the disc, in degrees a second (clockwise).</summary>
    const float DiscSpin = -480;

    public RollingNumberController rolCol = null!;
    public CutJadeRawImageController rawImage_mask = null!;
    public CutJadeRawImageController rawImage_cover = null!;
    public Node checkPos = null!;
    public Node visual = null!;
    public Node gear = null!;
    public Node parRoot = null!;

    Body rb = null!;
    Node canvasRt = null!;
    Vector2 posDelta;
    Vector2 targetPos;
    bool isDown;
    int pointID = -1000;
    public bool isok;
    float lastTriggerRatio;
    IAMB amb_damo = null!;
    float lastSFXTime = float.NegativeInfinity;
    int lastNumber;
    bool isInAnim_ShakeVisual;

    bool IsBrushed => rawImage_cover.isBrushed || rawImage_mask.isBrushed;

    protected override void OnCreate()
    {
        rolCol = page.Node.InChildren<RollingNumberController>()!;
        rawImage_mask = page.Node["root/visual/RawImage_mask"].Get<CutJadeRawImageController>();
        rawImage_cover = page.Node["root/visual/RawImage_cover"].Get<CutJadeRawImageController>();
        visual = Node["visual"];
        checkPos = visual["checkPos"];
        gear = visual["gear"];
        parRoot = visual["par"];
        rb = Node.Get<Body>();
        canvasRt = MainCanvas;
        targetPos = Node.Position;
    }

    protected override void OnStart()
    {
        StartRoutine(FireParCor());
        amb_damo = _PlayAMB("damoji").SetVolume(0);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || pointID != -1000)
            return;
        posDelta = Node.Position.XY - e.World.XY;
        (isDown, pointID) = (true, e.Id);
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.LocalTurnTo(-10, 0.1f);
        targetPos = Node.Position;
        _PlaySFX("suliaoda2");
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isok || e.Id != pointID || !isDown)
            return;
        targetPos = posDelta + e.World.XY;
        if (IsBrushed)
            Vibrate(Rand.Int(5, 15));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && !isok && e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && (pointID != -1000 || isDown))
            PointUp();
    }

    public void PointUp()
    {
        (pointID, isDown) = (-1000, false);
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Vibrate(15);
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(-5);
        rawImage_cover.ResetLastPoint();
        rawImage_mask.ResetLastPoint();
    }

    protected override void OnFrame()
    {
        if (isDown && !isok)
        {
            float k = IsBrushed ? GrindingFollow : FreeFollow;
            Node.Position = Vector2.Lerp(Node.Position.XY, targetPos, MathF.Min(1, k * Time.Delta)).WithZ(0);
            Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, -200, 0);
            gear.LocalAngle += DiscSpin * Time.Delta;
            CheckPaint();
            CheckBornPar();
            angle = IsBrushed ? 10 : 5;
            ShakeVisual();
        }
        UpdateDamoSFX();
    }

    void CheckPaint()
    {
        var screen = Camera.Main.WorldToScreen(checkPos.Position.WithZ(0)).XY;
        rawImage_cover.CheckPaint(screen);
        rawImage_mask.CheckPaint(screen);
    }

    void UpdateDamoSFX()
    {
        if (!isDown || isok)
            amb_damo.FadeVolumeTo(0, 0.05f);
        else if (IsBrushed && amb_damo.GetVolume() != 1)
            amb_damo.FadeVolumeTo(1, 0.05f);
        else if (!IsBrushed && amb_damo.GetVolume() != 0)
            amb_damo.FadeVolumeTo(0, 0.05f);
    }

    void ShakeVisual()
    {
        if (isInAnim_ShakeVisual)
            return;
        isInAnim_ShakeVisual = true;
        visual.ShakeRotation(0.1f, (0, 0, angle), 20, 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim_ShakeVisual = false);
    }

    void CheckBornPar()
    {
        float r = rawImage_cover.GetEraseCompletionRatio();
        if (r - lastTriggerRatio >= triggerStep)
        {
            int count = (int)((r - lastTriggerRatio) / triggerStep);
            for (int i = 0; i < count; i++)
            {
                TryPlaySuishiSFX(0.2f);
                page.ShakeRoot();
                page.BornPar(checkPos.Position.XY);
                lastTriggerRatio += triggerStep;
            }
        }
        CheckOK();
    }

    void TryPlaySuishiSFX(float interval)
    {
        if (Time.Now - lastSFXTime < interval)
            return;
        _PlaySFX($"suishi{Rand.Int(1, 4)}").SetVolume(0.3f);
        lastSFXTime = Time.Now;
    }

    void CheckOK()
    {
        if (isok)
            return;
        float r = rawImage_mask.GetEraseCompletionRatio();
        int n = (int)(1_000_000 * Maths.Clamp01(r));
        if (n != lastNumber)
            rolCol.CurrentNumber = n;
        // Half way, the old carver sees how fine the jade is and stares.
        if (n >= 500_000 && lastNumber < 500_000)
            page.Node["carver"].Get<Image>().Sprite = page.Node.Art["grandmaWow"];
        if (r >= FinishShare)
        {
            rawImage_mask.rawImage.FadeTo(0, 0.1f);
            // What is left of the rock round the jade crumbles away with the skin, so that the jade stands clean.
            rawImage_cover.rawImage.FadeTo(0, 0.3f);
            isok = true;
            Tween.Value(rolCol.CurrentNumber, 1_000_000, 0.5f, v => rolCol.CurrentNumber = (int)v).Link(Node)
                .OnComplete(() => Node.After(0.3f, page.HandleOK));
            PointUp();
            Node.Get<Collider>().Enabled = false;
            Node.LeavesTheScreen();
        }
        lastNumber = n;
    }

    /// <summary>Sparks flicker at the disc while it bites, and fly off backwards.</summary>
    IEnumerator FireParCor()
    {
        bool shown = false;
        while (true)
        {
            if (!IsBrushed || !isDown)
            {
                parRoot[0].Hide();
                parRoot[1].Hide();
                parRoot.Scaled(0);
                shown = false;
                yield return null;
                continue;
            }
            if (!shown)
            {
                parRoot.Scaled(0).Show();
                parRoot.ScaleTo(1, 0.1f).Ease(Ease.OutBack);
                shown = true;
            }
            parRoot[0].Show();
            parRoot[1].Hide();
            page.BornFirePar(parRoot);
            yield return 0.1f;
            parRoot[1].Show();
            parRoot[0].Hide();
            page.BornFirePar(parRoot);
            yield return 0.1f;
            yield return null;
        }
    }
}

/// <summary>One of the two layers over the jade, ground away under the disc: the rock ("RawImage_cover") and the skin beneath it.</summary>
sealed class CutJadeRawImageController : TextureErase<CutJadePage>
{
    public CutJadeRawImageController() => fadeSeconds = 0;
}
