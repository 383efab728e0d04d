namespace Plinkaroo.Levels.FanClams;

/// <summary>The pan. Held, it heats the flames and the clams; every move of it cooks them by its speed.</summary>
sealed class FanClamsPanController : GrabController<FanClamsPage>
{
    /// <summary>Pan speed, in page units a second, at which the clams cook fastest.</summary>
    const float FullSpeed = 1000;

    /// <summary>Heat a second that the clams take at full speed.</summary>
    const float MaxRate = 20;

    /// <summary>Speed above which the clams jump as they cook.</summary>
    const float ShakeSpeed = 400;

    /// <summary>How far from its place over the flames the pan still cooks, in page units.</summary>
    const float CookingReach = 1000;

    Body _rb2d = null!;
    Node _rtModel = null!;
    IAMB? _bcg;
    Vector2 _lastRb2dPos;

    public Node Model => _rtModel;

    protected override void OnCreate()
    {
        _rb2d = Node.Get<Body>();
        _rtModel = Node["model"];
    }

    protected override bool CanGrab(PointerEvent e) => !page.isGamePause;

    protected override void OnGrab(PointerEvent e)
    {
        _lastRb2dPos = _rb2d.Position;
        _rtModel.KillTweens();
        _rtModel.ScaleTo(1.03f, 0.1f).Ease(Ease.InOutSine);
        foreach (var clam in page.ClamControllers)
            clam.StartShakeAnim();
        page.ShowFire();
        _bcg?.Stop();
        _bcg = _PlayAMB("pengren");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.isGamePause)
            return;
        float m = page.Node.ConvertLocalToWorldLength(100);
        var target = (Finger + GrabOffset).ClampToScreen(1.5f * m, 1.5f * m, 3 * m, 2 * m);
        _rb2d.MovePosition(target);
    }

    protected override void OnRelease()
    {
        _rtModel.KillTweens();
        _rtModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        foreach (var clam in page.ClamControllers)
            clam.StartShakeAnim();
        var loop = _bcg;
        loop?.FadeVolumeTo(0, 0.2f, loop.Stop);
        _bcg = null;
        page.HideFire();
    }

    protected override void OnFixedStep()
    {
        if (!IsHeld || page.isGamePause || Vector2.Distance(Node.Anchored, FanClamsPage.PanHome) >= CookingReach)
            return;
        Vector2 d = page.Node.ToLocal(_rb2d.Position.WithZ(0)) - page.Node.ToLocal(_lastRb2dPos.WithZ(0));
        float v = d.Length / Time.FixedStep;
        float rate = Maths.Lerp(0, MaxRate, v / FullSpeed);
        foreach (var clam in page.ClamControllers)
        {
            clam.AddPress(rate * Time.FixedStep);
            if (v > ShakeSpeed)
                clam.StartShakeAnim();
        }
        if (page.CheckWin(_rb2d))
        {
            Lock();
            _bcg?.Stop();
            _bcg = null;
        }
        _lastRb2dPos = _rb2d.Position;
    }
}
