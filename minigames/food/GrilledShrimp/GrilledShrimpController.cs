namespace Plinkaroo.Levels.GrilledShrimp;

/// <summary>
/// One shrimp on the griddle. It lands, waits a moment, then hops and spatters while it grows to full size; done, it turns
/// orange with a bounce and can be tapped onto the plate for a short moment, after which it burns.
/// </summary>
sealed class GrilledShrimpController : Controller<GrilledShrimpPage>
{
    public const int Raw = 0, Cooked = 1, Burnt = 2;

    /// <summary>Rest on the griddle after landing before it starts to cook.</summary>
    public const float LandRest = 1;
    /// <summary>Cooking time, drawn afresh for each shrimp.</summary>
    public const float MinCookSeconds = 4, MaxCookSeconds = 12;
    /// <summary>From the cooked picture showing to the burn; the bounce takes the first 0.2 s, so a tap has 0.5 s.</summary>
    public const float BurnAfter = 0.7f;
    /// <summary>Seconds between spatters while it cooks.</summary>
    const float SpatterEvery = 0.2f;

    public int stageIndex;
    public Node rt = null!;
    public Node stageImg = null!;
    public bool isMoving;

    public float timer, currentScale, maxTime;
    /// <summary>Set once it has frozen at the win.</summary>
    bool frozen;
    Node glow = null!;
    Node doneness = null!;

    protected override void OnCreate()
    {
        rt = Node;
        stageImg = Node["Stage"];
        glow = Node["Ready"];
        doneness = Node["Stage/Doneness"];
    }

    protected override void OnStart() => StartRoutine(nameof(FireCoroutine));

    /// <summary>A hop and a wriggle on the spot, again and again while it cooks.</summary>
    public void JumpAnim()
    {
        rt.ShakeRotation(1, 15, 20, 90, fadeOut: true).Linear();
        rt.JumpTo(rt.Position, 0.1f, Rand.Int(4, 6), 1).Linear().OnComplete(JumpAnim);
    }

    IEnumerator FireCoroutine()
    {
        yield return LandRest;
        StartRoutine(nameof(FryCoroutine));
        JumpAnim();
        timer = 0;
        currentScale = rt.Scale.x;
        maxTime = Rand.Float(MinCookSeconds, MaxCookSeconds);
        while (timer <= maxTime)
        {
            timer += Time.Delta;
            float t = Maths.Clamp01(timer / maxTime);
            float s = Maths.Lerp(currentScale, 1, t);
            rt.Scale = (s, s, s);
            // The flesh warms from grey-blue towards orange as it cooks, so a shrimp about to be done can be seen coming.
            doneness.Alpha = t * t * 0.8f;
            yield return null;
        }

        StopRoutine(nameof(FryCoroutine));
        StartRoutine(nameof(FryParticleCoroutine));
        rt.KillTweens();
        stageImg.Sprite = page.shrimpOkSprite;
        doneness.Alpha = 0;
        _PlaySFX("bo0" + Rand.Int(1, 3));
        rt.ScaleTo(1.15f, 0.1f).OnComplete(() => rt.ScaleTo(1, 0.1f).OnComplete(() =>
        {
            stageIndex++;
            stageImg.HitTarget = true;
            glow.Active = true;
            glow.Pulse(1.12f, 0.12f, 0.12f);
        }));
        yield return BurnAfter;

        stageIndex++;
        glow.Active = false;
        stageImg.HitTarget = false;
        stageImg.Sprite = page.shrimpNoSprites[Rand.Int(0, page.shrimpNoSprites.Count)];
        _PlaySFX("jiaole");
        rt.ScaleTo(1.05f, 0.1f).OnComplete(() => rt.ScaleTo(0.7f, 0.3f));
    }

    IEnumerator FryCoroutine()
    {
        while (true)
        {
            Spatter(5, 0.15f, 0.2f);
            yield return SpatterEvery;
        }
    }

    /// <summary>Done: a burst of ten spatters, one a frame.</summary>
    IEnumerator FryParticleCoroutine()
    {
        for (int i = 0; i < 10; i++)
        {
            Spatter(4, 0.1f, 0.4f);
            yield return null;
        }
    }

    void Spatter(float gravity, float fade, float fadeDelay)
    {
        var template = page.oilParList[Rand.Int(0, page.oilParList.Count)];
        var drop = template.Clone(page.Node);
        drop.Position = rt.Position + (Vector3)Rand.InUnitCircle;
        drop.Active = true;
        float s = Rand.Float(0.6f, 0.8f);
        drop.Scale = (s, s, s);
        var body = drop.Get<Body>();
        body.GravityScale = gravity;
        body.AddImpulse(Rand.Float(-10, 10), Rand.Float(3, 10));
        drop.FadeTo(0, fade).Delay(fadeDelay).OnComplete(() => drop.Destroy());
    }

    /// <summary>A shrimp in its serving moment: how much longer until it is done, for the walkthrough to be there.</summary>
    public float SecondsToDone => maxTime > 0 && stageIndex == Raw ? maxTime - timer : float.MaxValue;

    public override void OnPointerDown(PointerEvent e)
    {
        if (stageIndex != Cooked || page.IsWin || isMoving)
            return;
        isMoving = true;
        StopRoutine(nameof(FireCoroutine));
        glow.Active = false;
        stageImg.HitTarget = false;
        rt.SetParent(page.plantRt, keepWorldPose: true);
        rt.KillTweens();
        rt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, GrilledShrimpPage.PlateOrder);
        rt.LocalTurnTo((0, 0, 90), GrilledShrimpPage.ServeSeconds);
        rt.AnchorTo(page.PutTheFood(), GrilledShrimpPage.ServeSeconds);
        page.shrimps.Remove(this);
    }

    protected override void OnFrame()
    {
        if (page.IsWin && !isMoving && !frozen)
        {
            frozen = true;
            rt.KillTweens();
            StopAllRoutines();
        }
    }
}
