namespace Plinkaroo.Levels.BornFireSlip;

/// <summary>The hand fan. It slides between its two limits and tips as it goes; a swing from one end to the other fans the fire.</summary>
sealed class BornFireSliipFanController : DragController<BornFireSlipPage>
{
    /// <summary>Share of the way at either end that a swing must reach.</summary>
    const float EndZone = 0.2f;

    static readonly Quaternion LeftTilt = Quaternion.Euler(26.519f, -54.015f, 17.964f);

    public Node line = null!;
    public Node posL = null!;
    public Node posR = null!;
    public Node checkPos = null!;
    public Shadow shadow = null!;

    /// <summary>0 at the right limit, 1 at the left.</summary>
    public float ratio;

    bool isok;
    Tween? shadowTween;
    bool wasInLowZone;
    bool wasInHighZone;
    bool isInAnim;

    protected override bool CanGrab(PointerEvent e) => !isok;

    protected override Vector2 Limit(Vector2 wanted) =>
        (Maths.Clamp(wanted.x, posL.Position.x, posR.Position.x), Maths.Clamp(wanted.y, posL.Position.y, posR.Position.y));

    protected override void OnFrame() => UpdateState();

    /// <summary>Where the fan stands between its limits, its tilt there, and whether that swing counts.</summary>
    void UpdateState()
    {
        ratio = Maths.Clamp01(Maths.InverseLerp(posR.Position.x, posL.Position.x, Node.Position.x));
        Node.LocalRotation = Quaternion.Slerp(Quaternion.Identity, LeftTilt, ratio);
        CheckRangeAdd();
    }

    void CheckRangeAdd()
    {
        if (isok)
            return;
        if (ratio < EndZone)
        {
            if (wasInHighZone)
            {
                Swung();
                wasInHighZone = false;
            }
            wasInLowZone = true;
        }
        else if (ratio > 1 - EndZone)
        {
            if (wasInLowZone)
            {
                Swung();
                wasInLowZone = false;
            }
            wasInHighZone = true;
        }
    }

    void Swung()
    {
        page.AddRange();
        ShowLine();
        _PlaySFX("so");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    /// <summary>A gust of wind lines from the fan to the fire.</summary>
    void ShowLine()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        Vector2 from = Node.Position;
        float s = Maths.Lerp(0.5f, 3, page.range);
        var target = new Vector3(checkPos.Position.x + Rand.Float(-s, s), checkPos.Position.y, checkPos.Position.z);
        var gust = line.Clone(page.Node);
        gust.Active = true;
        gust.Position = from;
        var d = ((Vector2)target - from).Normalized;
        gust.Angle = MathF.Atan2(d.y, d.x) / Maths.Deg2Rad - 90;
        gust.MoveTo(target, 0.2f).Ease(Ease.OutQuad);
        foreach (var stroke in gust.InChildrenAll<Line>(true))
            Tween.Value(stroke.Alpha, 0, 0.16f, a => stroke.Alpha = a).Delay(0.05f).Ease(Ease.InQuad).Link(stroke.Node);
        gust.After(0.3f, () =>
        {
            gust.Destroy();
            isInAnim = false;
        }).RealTime();
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        shadowTween?.Kill();
        shadowTween = shadow.DoEffectDistance((20, -20), 0.1f);
        _PlaySFX("yezicila02");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnRelease()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        shadowTween?.Kill();
        shadowTween = shadow.DoEffectDistance((10, -10), 0.1f);
    }

    /// <summary>At the win the fan lets go and drops away.</summary>
    public void HandleOK()
    {
        isok = true;
        Release();
        Lock();
        Node.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
    }
}
