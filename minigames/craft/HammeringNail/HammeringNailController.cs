namespace Plinkaroo.Levels.HammeringNail;

/// <summary>The hammer, turning about its grip: at 0 its head strikes, at -100 it is raised.</summary>
sealed class HammeringNailController : Controller<HammeringNailPage>
{
    /// <summary>The striking angle and the raised one, and the time of each half of a swing.</summary>
    const float DownAngle = 0, UpAngle = -100, SwingSeconds = 0.25f;

    public Tween? downTween, upTween;

    /// <summary>The current swing has hit the nail.</summary>
    public bool isHit;

    /// <summary>Where the hammer lies on the bench before the first press and after the last hit.</summary>
    public Vector2 restAt;

    protected override void OnCreate() => restAt = Node.Anchored;

    public void StartRotateDown()
    {
        if (downTween is { IsActive: true })
            return;
        isHit = false;
        Node.KillTweens();
        downTween = Node.LocalTurnTo(DownAngle, SwingSeconds).Ease(Ease.InOutQuad).OnComplete(StartRotateUp);
    }

    public void StartRotateUp()
    {
        if (upTween is { IsActive: true })
            return;
        if (!isHit)
            Services.Sounds.PlayEFF("so", 1, 1);
        Node.KillTweens();
        upTween = Node.LocalTurnTo(UpAngle, SwingSeconds).Ease(Ease.OutQuad).OnComplete(StartRotateDown);
    }

    /// <summary>A hit: the hammer bounces straight back up.</summary>
    public void StopDownAndUp()
    {
        if (downTween is { IsActive: true })
            downTween.Kill();
        StartRotateUp();
    }

    /// <summary>Freezes the hammer at its angle.</summary>
    public void StopAnim()
    {
        downTween?.Kill();
        upTween?.Kill();
    }

    /// <summary>After the last hit the hammer is put down where it lay.</summary>
    public void LayDown()
    {
        Node.AnchorTo(restAt, 0.4f).Ease(Ease.InOutSine);
        Node.LocalTurnTo(DownAngle, 0.4f).Ease(Ease.InOutSine);
    }
}

/// <summary>The hammer's striking face.</summary>
sealed class hammerCollisionController : Controller<HammeringNailPage>
{
    /// <summary>A hit counts only this many degrees or fewer before the lowest point of the swing.</summary>
    const float HitWindow = 40;

    public HammeringNailController hammerCol = null!;

    protected override void OnCreate() => hammerCol = Node.InParents<HammeringNailController>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "nail" || hammerCol.Node.LocalAngle - 360 <= -HitWindow)
            return;
        hammerCol.isHit = true;
        hammerCol.StopDownAndUp();
        page.DecreaseNailRatio();
        Vibrate();
    }
}
