namespace Plinkaroo.Levels.PullColorFirecracker;

/// <summary>
/// Pull the party popper's ring down, all the way, with one strong last pull; the string stretches, the paper lengthens
/// and it creaks, and the ring gets stiffer as it comes. Won when it bursts. A ring let go early stays where it is.
/// </summary>
sealed class PullColorFirecrackerPage : UILevel
{
    /// <summary>New progress between two creaks.</summary>
    const float CreakStep = 0.05f;
    /// <summary>The string's width, in world units, and how much it thins at full pull.</summary>
    const float StringWidth = 0.3f, StringThinning = 0.02f;

    public bool isok;
    public AnchoredSoftLineTool lineTool = null!;
    public Node objTrans = null!, paper = null!, paper01 = null!, paper02 = null!;
    float _ratio, _lastRatio;
    public bool isFirstSFX;
    public bool isShake;

    public float Ratio
    {
        get => _ratio;
        set
        {
            if (Maths.Approximately(value, _ratio))
                return;
            _ratio = Maths.Clamp01(value);
            if (isok)
                return;
            UpdatePaper01State(value);
            ShakeObj();
            if (_ratio - _lastRatio > CreakStep)
            {
                _PlaySFX(isFirstSFX ? "chuanlianda" : "chuanlianda2");
                Vibrate();
                _lastRatio = _ratio;
                isFirstSFX = !isFirstSFX;
            }
        }
    }

    protected override void OnCreate()
    {
        objTrans = Node["cracker/obj"];
        paper = objTrans["visual/paper"];
        paper01 = paper["paper01"];
        paper02 = paper["paper02"];
        lineTool = Node.InChildren<AnchoredSoftLineTool>();
    }

    public void UpdatePaper01State(float ratio)
    {
        paper01.Scale = (1, ratio, 1);
        objTrans.Scale = (1, Maths.Lerp(1, 1.1f, ratio), 1);
        lineTool.widthRange = (StringWidth - StringThinning * Maths.Clamp01(ratio), StringWidth);
    }

    public void ShakeObj()
    {
        if (isShake)
            return;
        isShake = true;
        objTrans.ShakeRotation(0.1f, (0, 0, 1), 20, 90, fadeOut: true).Link(Node).OnComplete(() => isShake = false);
    }

    public void HandleOK()
    {
        var ring = Node["cracker/pullObj"].Get<PullColorFirecrackerController>();
        ring.isok = true;
        ring.PointUp();
        paper.ScaleTo(1 / 1.1f, 1.5f, 0.1f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("yanhuobaozha");
            Services.Plugin.Vibrate(20, 0, 1, 0.8f);
            Node["cracker/fireWorkPartical"].Get<Particles>().Play();
            paper01.Hide();
            paper02.Show();
            paper.ScaleTo(1, 0.1f);
            Win();
        });
        ShakeScreen(Node, 0.2f, (50, 50, 0), 10);
    }
}

/// <summary>The pull ring on the popper's string.</summary>
sealed class PullColorFirecrackerController : Controller<PullColorFirecrackerPage>
{
    /// <summary>Finger travel in one press, as a share of the full pull, that bursts the popper once the ring is all the way down.</summary>
    const float BurstStroke = 0.6f;
    /// <summary>Progress above which the ring counts as all the way down.</summary>
    const float FullAt = 0.99f;
    /// <summary>How slowly the ring follows the finger past half way.</summary>
    const float Stiff = 0.2f;

    public Node crackerRT = null!, crackerVisual = null!, paperVisual = null!;
    public Vector2 crackerRT_originAnchorPos, originAnchorPos;
    public bool isok;
    public Vector2 lastMousePos, pointerStartLocalPos;
    public float xTolerance = 200;
    public float maxDistance = 300;
    public float objTolerance = 100;
    public bool isDown;
    public int pointID = -1000;
    public bool isInArea;

    protected override void OnCreate()
    {
        crackerRT = Node.Parent!;
        crackerVisual = crackerRT["obj/visual"];
        paperVisual = crackerVisual["paper/paper01/visual"];
        crackerRT_originAnchorPos = crackerRT.Anchored;
        originAnchorPos = Node.Anchored;
    }

    Vector2 FingerIn(PointerEvent e) => Node.Parent!.ToLocal(e.World.WithZ(0)).XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isDown || isok || page.isok)
            return;
        isDown = true;
        pointID = e.Id;
        lastMousePos = pointerStartLocalPos = FingerIn(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID)
            return;
        var f = FingerIn(e);
        float dy = MathF.Min(f.y - lastMousePos.y, 0);
        float r;
        if (isInArea && dy < 0)
            r = Stiff;
        else
        {
            isInArea = false;
            r = Maths.Lerp(1, Stiff, Maths.InverseLerp(0, 0.5f, page.Ratio));
        }

        var at = Node.Anchored;
        at.x = Maths.Clamp(at.x + (f.x - lastMousePos.x) * MathF.Max(0.5f, r), originAnchorPos.x - xTolerance, originAnchorPos.x + xTolerance);
        at.y = Maths.Clamp(at.y + r * dy, originAnchorPos.y - maxDistance, originAnchorPos.y);
        Node.Anchored = at;

        float s = Maths.InverseLerp(originAnchorPos.x - xTolerance, originAnchorPos.x + xTolerance, at.x);
        Node.LocalEuler = (0, 0, Maths.Lerp(-10, 10, s));
        crackerVisual.LocalEuler = (0, 0, Maths.Lerp(-3, 3, s));

        page.Ratio = MathF.Abs(at.y - originAnchorPos.y) / maxDistance;
        isInArea = page.Ratio >= 0.5f;

        float k = Maths.Clamp01((pointerStartLocalPos.y - f.y) / maxDistance);
        Node.Scale = (1, Maths.Lerp(1, 2, k), 1);
        crackerRT.Anchored = (crackerRT.Anchored.x, Maths.Lerp(crackerRT_originAnchorPos.y, crackerRT_originAnchorPos.y - objTolerance, k));
        paperVisual.Scale = (1, Maths.Lerp(1, 1.2f, k), 1);

        if (k > BurstStroke && page.Ratio > FullAt && !page.isok)
        {
            page.isok = true;
            page.HandleOK();
        }
        lastMousePos = f;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isDown && e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            PointUp();
    }

    /// <summary>Lets go of the ring: it stays as far down as it came, straightened under the popper.</summary>
    public void PointUp()
    {
        isDown = false;
        pointID = -1000;
        Node.KillTweens();
        crackerVisual.KillTweens();
        crackerRT.KillTweens();
        paperVisual.KillTweens();
        float d = Vector2.Distance(Node.Anchored, originAnchorPos);
        Vector2 target = (originAnchorPos.x, originAnchorPos.y - d);
        paperVisual.ScaleTo(1, 0.15f);
        crackerVisual.ScaleTo(1, 0.15f);
        crackerVisual.LocalTurnTo(0, 0.15f);
        crackerRT.AnchorYTo(crackerRT_originAnchorPos.y, 0.15f).Ease(Ease.OutQuad);
        if (isok)
        {
            Node.ShakeRotation(0.1f, (0, 0, 8), 20, 90, fadeOut: true);
            Node.AnchorTo((0, -200), 0.1f).Additive()
                .OnComplete(() => Node.AnchorTo(target, 0.3f).Ease(Ease.OutBack).Link(Node));
        }
        else
            Node.AnchorTo(target, 0.3f);
        Node.LocalTurnTo(0, 0.3f);
        Node.ScaleTo(1, 0.15f);
    }
}
