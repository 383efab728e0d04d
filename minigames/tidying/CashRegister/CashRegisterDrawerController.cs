namespace Plinkaroo.Levels.CashRegister;

/// <summary>The till's drawer: pulled down far enough, it slides open by itself and stays open.</summary>
sealed class CashRegisterDrawerController : Controller<CashRegisterPage>
{
    /// <summary>The drawer's anchored y: shut, the highest it goes, where it opens by itself, and open.</summary>
    public const float ShutY = -200, TopY = 10, OpensAtY = -1400, OpenY = -1640;

    const int Free = -1000, Locked = -9999;

    Node _rtDrawer = null!;
    public bool IsOk { get; private set; }
    int _pointerId = Free;
    Vector3 _worldDeltaPos;

    protected override void OnCreate() => _rtDrawer = Node;

    protected override void OnStart()
    {
        // The shut drawer gives a little tug of its own, to show that it moves.
        _rtDrawer.KillTweens();
        _rtDrawer.AnchorYTo(ShutY - 20, 0.2f).Ease(Ease.InOutSine).Delay(0.6f)
            .Then(_rtDrawer.AnchorYTo(ShutY, 0.1f).Ease(Ease.InOutSine));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _worldDeltaPos = _rtDrawer.Position - e.World;
        _rtDrawer.KillTweens();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        float scale = this.GetSystem<IUISystem>().UIScale;
        float y = Maths.Clamp(_rtDrawer.Anchored.y + e.Delta.y / scale, OpenY, TopY);
        _rtDrawer.Anchored = (0, y);
        if (y > OpensAtY)
            return;
        _pointerId = Locked;
        _rtDrawer.KillTweens();
        _rtDrawer.AnchorYTo(OpenY - 15, 0.3f).Ease(Ease.InOutSine)
            .Then(_rtDrawer.AnchorYTo(OpenY, 0.1f).Ease(Ease.InOutSine))
            .OnComplete(() =>
            {
                _StopSFX("choutilachu");
                IsOk = true;
            });
        _PlaySFX("choutilachu");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _rtDrawer.HitTarget = false;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        _pointerId = Free;
    }
}
