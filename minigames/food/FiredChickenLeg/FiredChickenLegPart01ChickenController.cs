namespace Plinkaroo.Levels.FiredChickenLeg;

/// <summary>The raw leg in the crumbs. Every step of a drag coats it a little more; once it is coated the stage moves on.</summary>
sealed class FiredChickenLegPart01ChickenController : DragController<FiredChickenLegPage>
{
    /// <summary>Coating added by each step of a drag: the 667th step completes it.</summary>
    const float CoatPerStep = 0.0015f;

    /// <summary>The coating strip's anchored x when bare and when fully coated.</summary>
    const float StripBareX = 3286.7f;
    const float StripCoatedX = -3510;

    public Node part01_limitRT = null!;
    public Node rt = null!;
    public Node visual = null!;
    public Node extend = null!;
    public Node shadow = null!;
    public Node progressFill = null!;
    public bool isok;
    public bool isInAnim;

    float _ratio;

    public float Ratio
    {
        get => _ratio;
        set
        {
            if (Maths.Approximately(value, _ratio))
                return;
            _ratio = Maths.Clamp01(value);
            extend.Anchored = (Maths.Lerp(StripBareX, StripCoatedX, _ratio), extend.Y);
            progressFill.FillAmount = _ratio;
            if (_ratio >= 1)
            {
                isok = true;
                Lock();
                CallAfter(0.5f, page.ChangePart01ToPart02);
            }
        }
    }

    protected override void OnCreate()
    {
        part01_limitRT = Node.Parent!["limitRT"];
        rt = Node;
        visual = Node["visual"];
        extend = Node["visual/extend"];
        shadow = Node["visual/shadow"];
        progressFill = page.Node["Progress01/Fill"];
    }

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(part01_limitRT, rt);

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(0.9f, 0.1f);
        shadow.KillTweens();
        shadow.LocalMoveTo((5, -5), 0.1f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isok)
            return;
        Ratio += CoatPerStep;
        VisualAnim();
        _CheckSFX("monaiyou1", 1, 1);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    protected override void OnRelease() => PointUp();

    public void PointUp()
    {
        Node.ScaleTo(1, 0.1f);
        shadow.LocalMoveTo((10, -10), 0.1f);
        _StopSFX("monaiyou1");
    }

    /// <summary>A squash of the leg as it is rubbed, and a little rock of the tray.</summary>
    public void VisualAnim()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        visual.KillTweens();
        var tray = Node.Parent![0];
        tray.LocalTurnTo(Rand.Coin ? 1 : -1, 0.15f);
        visual.LocalTurnTo(-60, 0.15f).Ease(Ease.InOutSine);
        visual.ScaleTo(1.1f, 0.9090909f, 0.15f).OnComplete(() =>
        {
            tray.LocalTurnTo(0, 0.15f);
            visual.LocalTurnTo(-45, 0.15f).Ease(Ease.InOutSine);
            visual.ScaleTo(1, 0.15f).OnComplete(() => isInAnim = false);
        });
    }
}
