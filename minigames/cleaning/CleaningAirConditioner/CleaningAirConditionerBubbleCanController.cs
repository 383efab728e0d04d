/*
 * Sprays foam each time the cooldown allows while the can is held and the level isn't paused.
 * `OnFrame` aims first and sprays second, so foam leaves along the current direction. The spraying
 * sound is started silent on entering and then only faded up and down by grab, release and exit.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>The can sprays for as long as it is held, and turns round to face the middle of the room.</summary>
sealed class CleaningAirConditionerBubbleCanController() : CleaningAirConditionerTool("suliaoping")
{
    const float SprayRadius = 150;
    const float SprayInterval = 0.1f;

    public Node _rtModel = null!;
    public Node _rtStartPoint = null!;
    public Node _rtTargetPoint = null!;

    float _targetOriginX;
    IAMB? _penqiAmb;
    Cooldown spray;

    public override Tween EnterScene()
    {
        // Kept from the start because `Aim` overwrites the target's X and mirrors it about this
        // value.
        _targetOriginX = _rtTargetPoint.X;
        _penqiAmb = _PlayAMB("penqi").SetVolume(0);
        return base.EnterScene();
    }

    public override Tween ExitScene()
    {
        _penqiAmb?.FadeVolumeTo(0, 0.1f);
        return base.ExitScene();
    }

    protected override void OnFrame()
    {
        if (!IsHeld || IsGameLevelPaused)
            return;
        Aim();
        TrySpray();
    }

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        // Must follow `base.OnGrab`, which kills the node's tweens and would end this shake. It
        // runs on until `OnRelease` kills it.
        Startshake();
        _rtModel.KillTweens();
        _penqiAmb?.FadeVolumeTo(1, 0.1f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        _rtModel.KillTweens();
        // Restores full width but keeps the sign, so the can goes on facing the way it was turned.
        _rtModel.ScaleTo(Maths.Sign(_rtModel.Scale.x), 1, 0.1f);
        Node.Turned(0);
        _penqiAmb?.FadeVolumeTo(0, 0.1f);
    }

    void Startshake() => Node.Turned(0).ShakeRotation(0.1f, 3).Ease(Ease.InOutSine).Yoyo(-1);

    void Aim()
    {
        var strip = page.ChangeDirRange;
        float across = Maths.Clamp01((Node.X - strip.X) / strip.Width + 0.5f);
        _rtTargetPoint.X = Maths.Lerp(_targetOriginX, -_targetOriginX, across);
        // The can narrows to half width towards the middle and widens again mirrored: `across` 0
        // gives 1, 0.45 gives 0.5, 0.55 gives -0.5 and 1 gives -1. Between 0.45 and 0.55 the last
        // scale stays, which keeps it from flickering there.
        if (across >= 0.55f)
            _rtModel.Scale = (-Maths.Lerp(1, 0.5f, (1 - across) / 0.45f), 1, 1);
        else if (across <= 0.45f)
            _rtModel.Scale = (Maths.Lerp(1, 0.5f, across / 0.45f), 1, 1);
    }

    void TrySpray()
    {
        Vibrate(Rand.Int(8, 15));
        if (spray.Ready(SprayInterval))
            page.SparyBubble(_rtStartPoint.Position, _rtTargetPoint.Position, SprayRadius, Rand.Int(3, 6));
    }
}
