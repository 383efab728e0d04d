/*
 * Turns a held spray gun into washing: on each late frame of a hold, unless the level is paused,
 * the page washes its current car at the clean point. Grab and release both pass through Switch
 * for size, sound and the reset of the brush's last point, then start or stop the jet's picture.
 * The water's sound is started at volume 0 and after that only faded.
 */
namespace Plinkaroo.Levels.CarWashing;

/// <summary>The spray gun. It washes at its child "cleanPoint" for as long as it is held.</summary>
sealed class CarWashingNozzleController : DragController<CarWashingPage>
{
    public Node _rtCleanPoint = null!;
    public Node _rtWaterPar = null!;

    IAMB _normalAmb = null!;
    Cooldown spray;
    bool _changeStateFlag;

    protected override void OnStart() => _normalAmb = _PlayAMB("shuiliuxunhuan").SetVolume(0);

    protected override void OnLateFrame()
    {
        if (!IsHeld || IsGameLevelPaused)
            return;
        page.WashingCar(_rtCleanPoint);
        // Washing goes on every frame, but the splash of drops comes at most once in 0.15 seconds.
        if (spray.Ready(0.15f))
            page.WaterDropExp(_rtCleanPoint.Position, Rand.Int(2, 5));
    }

    protected override void OnGrab(PointerEvent e)
    {
        Switch(scale: 1, "jinshuka", volume: 1);
        StartWaterPar();
    }

    protected override void OnMove(PointerEvent e) => Node.Anchored = Node.ClampRectToCanvas(page.Node, -50, 50, 100, -100);

    protected override void OnRelease()
    {
        Switch(scale: 0.9f, "jinshukala2", volume: 0);
        StopWaterPar();
    }

    void Switch(float scale, string clip, float volume)
    {
        Node.Lift(scale, 0.1f);
        _PlaySFX(clip);
        Vibrate();
        page.OnNozzleUp();
        _normalAmb.FadeVolumeTo(volume, 0.1f);
    }

    void StartWaterPar()
    {
        _rtWaterPar.KillTweens();
        _rtWaterPar.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(ChangeState);
    }

    void StopWaterPar()
    {
        // Ends the flicker too, since ChangeState waits by a tween on this node and would
        // otherwise keep calling itself.
        _rtWaterPar.KillTweens();
        _rtWaterPar.ScaleTo(0, 0.2f).Ease(Ease.InQuad);
    }

    /// <summary>Flickers between the jet's two pictures until its tweens are killed.</summary>
    void ChangeState() => _rtWaterPar.After(0.1f, () =>
    {
        _changeStateFlag = !_changeStateFlag;
        _rtWaterPar.ShowOnly(_changeStateFlag ? 0 : 1);
        ChangeState();
    });
}
