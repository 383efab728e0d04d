namespace Plinkaroo.Levels.FlameRoastedMeat;

/// <summary>The flame torch. Held, its flame burns and roasts what it touches; let go, it drops and tumbles onto the table.</summary>
sealed class FlameRoastedGunController : DragController<FlameRoastedMeatPage>
{
    /// <summary>The held torch may go this far below the canvas's bottom edge.</summary>
    const float BelowBottom = -300;

    public Node fireParent = null!;
    public Node fire = null!;
    public Node canvasRt = null!;
    public Node rt = null!;
    public Body rb = null!;
    public bool isDown;
    public bool canSteam;
    public IAMB? amb_huoxunhuan;
    public bool lastIsDown, lastCanSteam;

    protected override void OnCreate()
    {
        fireParent = Node["fire"];
        fire = Node["fire/img"];
        canvasRt = MainCanvas;
        rt = Node;
        rb = Node.Get<Body>();
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(FireAnim));
        StartRoutine(nameof(FireSFX));
        amb_huoxunhuan = _PlayAMB("monaiyou1").SetVolume(0);
    }

    protected override void OnGrab(PointerEvent e)
    {
        fireParent.KillTweens();
        fireParent.ScaleTo(0.25f, 0.35f, 0.1f).Then(fireParent.ScaleTo(0.2f, 0.2f, 0.1f).Delay(0.1f));
        isDown = true;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        Node.LocalTurnTo(0, 0.15f);
        _PlaySFX("huoyan");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        rb.Type = BodyType.Kinematic;
        rb.Stop();
    }

    protected override void OnMove(PointerEvent e) => Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, BelowBottom, 0);

    protected override void OnRelease()
    {
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(Rand.Int(-5, 5));
        fireParent.KillTweens();
        fireParent.ScaleTo(0, 0.1f);
        isDown = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
    }

    protected override void OnFrame()
    {
        if (isDown)
            CheckTrigger();
    }

    public void CheckTrigger() =>
        canSteam = page.meats.Any(meat => !meat.isOk && meat.isBeBaked) || page.corns.Any(corn => !corn.isOk && corn.isBeBaked);

    /// <summary>The flame flickers while the torch is held and settles when it is not.</summary>
    public IEnumerator FireAnim()
    {
        while (true)
        {
            if (isDown)
            {
                fire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), 0.2f).Ease(Ease.InOutSine);
                yield return 0.2f;
                fire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), 0.2f).Ease(Ease.InOutSine);
                yield return 0.2f;
            }
            else
                fire.ScaleTo(1, 1, 0.2f).Ease(Ease.InOutSine);
            yield return null;
        }
    }

    /// <summary>The sizzle is heard only while the held flame is on something still raw.</summary>
    public IEnumerator FireSFX()
    {
        while (true)
        {
            if (isDown != lastIsDown || canSteam != lastCanSteam)
                amb_huoxunhuan?.FadeVolumeTo(isDown && canSteam ? 1 : 0, 0.1f);
            (lastIsDown, lastCanSteam) = (isDown, canSteam);
            yield return null;
        }
    }
}
