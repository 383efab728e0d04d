namespace Plinkaroo.Levels.BigFaceAcne;

/// <summary>
/// One pimple: it pops up when shown, takes the taps, swells with the pressure, folds the skin while pinched, and at the top shoots
/// its pus at the screen, where a big splat slides down, before the next pimple comes up.
/// </summary>
sealed class BigFacePimpleController : Controller<BigFaceAcnePage>
{
    const float RestScale = 0.6f;

    /// <summary>How long one press can hold the pressure, even with the finger still down.</summary>
    const float PressSeconds = 1;

    /// <summary>How far the pus flies towards the middle of the screen, in the pimple's units.</summary>
    const float PusFlight = 300;

    /// <summary>The red skin's alpha with no pressure; it goes to 1 at the top.</summary>
    const float CalmRedness = 100f / 255;

    public float timer;
    public float resetTime = 0.4f;
    public bool isHandReset;

    Node pimpleMaskPos = null!;
    Node pimplePos = null!;
    Node faceRPos = null!;
    Node faceLPos = null!;
    Node pusRect = null!;
    Node pusBigRect = null!;
    Vector2 originFaceRPos;
    Vector2 originFaceLPos;
    Color originMaskColor;
    Vector2 originPusPos;
    bool shownBefore;

    protected override void OnCreate()
    {
        pimpleMaskPos = Node["pimpleMask"];
        pimplePos = Node["pimple"];
        faceRPos = Node["faceR"];
        faceLPos = Node["faceL"];
        pusRect = Node["pus"];
        pusBigRect = page.Node["pusBig"];
        originFaceRPos = faceRPos.Anchored;
        originFaceLPos = faceLPos.Anchored;
        originMaskColor = pimpleMaskPos.Color;
        originPusPos = pusRect.Anchored;
    }

    protected override void OnEnable()
    {
        if (!shownBefore)
        {
            shownBefore = true;
            pimpleMaskPos.Scale = pimplePos.Scale = Vector3.Zero;
        }
        bornPimple();
    }

    void bornPimple()
    {
        pimplePos.ScaleTo(RestScale, 0.2f);
        pimpleMaskPos.ScaleTo(1, 0.2f);
        pimpleMaskPos.FadeTo(0.5f, 0.2f).OnComplete(() => pimpleMaskPos.FadeTo(0.3f, 0.2f));
        Services.Sounds.CheckEff("maochu", 1, 0.3f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        page.SetCurrentSelectedPimple(this);
        page.isIncreasingPressure = true;
        page.StartIncreasingPressure();
        timer = 0;
        // Each press lets go by itself after a second; a later press does not put that off.
        Tween.After(PressSeconds, TriggerBack).Link(page.Node);
    }

    public override void OnPointerUp(PointerEvent e) => page.isIncreasingPressure = false;

    void TriggerBack() => page.isIncreasingPressure = false;

    protected override void OnFrame()
    {
        if (page.isIncreasingPressure)
        {
            timer = 0;
            isHandReset = false;
            return;
        }
        timer += Time.Delta;
        if (timer >= resetTime && !isHandReset)
        {
            ResetHandPosition();
            timer = 0;
        }
    }

    void ResetHandPosition()
    {
        page.ResetHandPosition();
        page.ResetEyePos();
        isHandReset = true;
    }

    /// <summary>The pimple swells and reddens with the pressure, 0 to 1; near the top its yellow head shows.</summary>
    public void HandlePimpleAnim(float scale)
    {
        pimpleMaskPos.Scale = Vector3.One * (1 - 0.5f * scale);
        pimplePos.Scale = Vector3.One * (RestScale * (1 + 1.5f * scale));
        switch (page.currentState)
        {
            case <= BigFaceAcnePage.PimpleState.Tired:
                pusRect.Scale = Vector3.Zero;
                break;
            case BigFaceAcnePage.PimpleState.SuperTired when !page.isinBurstAnim:
                pusRect.Scale = Vector3.One * (0.08f * scale);
                break;
        }
        pimpleMaskPos.Alpha = Maths.Lerp(CalmRedness, 1, scale);
    }

    /// <summary>The folds of squeezed skin either side show and twitch inwards.</summary>
    public void HandleFaceAnim()
    {
        faceRPos.Alpha = faceLPos.Alpha = 1;
        page.hasReady = true;
        faceRPos.AnchorXTo(originFaceRPos.x - 10, 0.07f);
        faceLPos.AnchorXTo(originFaceLPos.x + 10, 0.07f).OnComplete(() =>
        {
            faceRPos.AnchorXTo(originFaceRPos.x, 0.07f);
            faceLPos.AnchorXTo(originFaceLPos.x, 0.07f);
        });
    }

    public void CancelFaceAnim()
    {
        foreach (var (fold, at) in new[] { (faceRPos, originFaceRPos), (faceLPos, originFaceLPos) })
            fold.AnchorTo(at, 0.1f).OnComplete(() => fold.Color = new Color(1, 1, 1, 0));
    }

    /// <summary>Lets the pimple settle back when another one is taken, unless it is bursting.</summary>
    public void CancelPimpleAnim()
    {
        if (page.isinBurstAnim)
            return;
        pimpleMaskPos.KillTweens();
        pimplePos.KillTweens();
        pusRect.KillTweens();
        pimpleMaskPos.ScaleTo(1, 0.1f);
        pimplePos.ScaleTo(RestScale, 0.1f);
        pimpleMaskPos.KillFades();
        pimpleMaskPos.FadeTo(originMaskColor.a, 0.1f);
        pusRect.ScaleTo(0, 0.1f);
    }

    /// <summary>The burst: the pus shoots towards the middle of the screen, a splat lands on the glass there and slides down.</summary>
    public void PusAnim(Vector3 screenCenter, Vector3 worldCenter)
    {
        pusBigRect.KillTweens();
        pusBigRect.KillFades();
        pusRect.KillTweens();
        var heading = (worldCenter.XY - pusRect.Position.XY).Normalized;
        var target = originPusPos + heading * PusFlight;
        page.isinBurstAnim = true;
        pusBigRect.Position = Vector3.Zero;
        pusRect.ScaleTo(1.5f, 0.1f).OnComplete(() => pusRect.AnchorTo(target, 0.1f).Ease(Ease.OutQuint).OnComplete(Splat));
    }

    void Splat()
    {
        pusBigRect.Scale = Vector3.One * 1.5f;
        pusBigRect.Alpha = 1;
        pusRect.Scale = Vector3.Zero;
        pusRect.Anchored = originPusPos;
        Node.Active = false;
        ResetHandPosition();
        pusBigRect.ScaleTo(1.1f, 1);
        pusBigRect.AnchorYTo(pusBigRect.Y - 100, 2).Delay(1);
        pusBigRect.FadeTo(0, 1.5f).Delay(1).OnComplete(() =>
        {
            page.ShowNextPimple();
            pusBigRect.Position = Vector3.Zero;
            page.isinBurstAnim = false;
        });
    }
}
